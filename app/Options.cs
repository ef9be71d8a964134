/*
 * Turns the arguments the program was started with into the HostOptions that the host runs on. The
 * static options describe each switch once, and Parse hands them to a command, reads the result
 * and copies the values over. The custom parsers record a bad value as a parse error, which Parse
 * then throws as a StartException before it reads any value.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Pluvo.Host;

namespace Pluvo.App;

/// <summary>The command line.</summary>
internal static class Options
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise it would come
    /// back empty, and the data would land in a "PluvoGames" under the working directory.
    /// </summary>
    private static readonly Option<string> Data = new("--data")
    {
        HelpName = "DIR",
        Description = "Where the profile, favourites and downloads are kept.",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "PluvoGames"),
    };

    private static readonly Option<Uri?> Server = new("--server")
    {
        HelpName = "URL",
        Description = "A content server to use instead of the one inside the app.",
        CustomParser = ParseAddress,
    };

    private static readonly Option<string?> Game = new("--game")
    {
        HelpName = "ID",
        Description = "Development: go straight to a game, through the ordinary launcher.",
    };

    private static readonly Option<string?> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = "Development: open one scene, such as \"gallery\"; with --game, on that game's package.",
    };

    /// <summary>
    /// Nullable, so that no seed at all stays distinct from a seed of 0.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "Development: repeat a run's random choices.",
        CustomParser = ParseSeed,
    };

    private static readonly Option<bool> DevKeys =
        new("--dev-keys") { Description = "Development: turn on the games' test keys." };

    /// <summary>Null when the help was asked for, and has been printed.</summary>
    public static HostOptions? Parse(string[] arguments)
    {
        var command = new Command("pluvo", "Pluvo Games: a hub of mini-games for young children.")
        {
            Data, Server, Game, Scene, Seed, DevKeys, new HelpOption(),
        };
        // Does nothing, since the values are read from the parse result and only the help is
        // invoked.
        command.SetAction(_ => { });
        var given = command.Parse(arguments);
        if (given.Action is HelpAction)
        {
            given.Invoke();
            return null;
        }
        // Only the first error is told, to keep the reason to one line.
        if (given.Errors is [var error, ..])
            throw new StartException($"{error.Message} See --help.");

        return new HostOptions
        {
            DataFolder = given.GetRequiredValue(Data),
            Server = given.GetValue(Server),
            Game = given.GetValue(Game),
            Scene = given.GetValue(Scene),
            Seed = given.GetValue(Seed),
            DevKeys = given.GetValue(DevKeys),
        };
    }

    private static Uri? ParseAddress(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Uri.TryCreate(text.TrimEnd('/') + '/', UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        argument.AddError($"--server takes an http or https address, not '{text}'.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // A number beyond the range of int, such as 3000000000, is refused like any other text.
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;
        argument.AddError($"--seed takes a whole number, not '{argument.Tokens[0].Value}'.");
        return null;
    }
}
