using System.Security.Cryptography;

namespace Pluvo.Platform;

/// <summary>The machine that the app runs on.</summary>
public sealed class Device
{
    private const string FileName = "device-id";
    private const int IdLength = 32;

    private readonly FileFolder folder;

    internal Device(FileFolder folder) => this.folder = folder;

    /// <summary>Random, and kept when the data is erased. It opens the backend account: never log or show it.</summary>
    public string Id => field ??= Stored() ?? Made();

    public DeviceKind Kind { get; set; } =
        OperatingSystem.IsAndroid() ? DeviceKind.Android : OperatingSystem.IsIOS() ? DeviceKind.IOS : DeviceKind.Desktop;

    /// <summary>A damaged id is set aside, so that the account it may still name is not lost with it.</summary>
    private string? Stored()
    {
        if (folder.ReadText(FileName) is not { } id)
            return null;
        if (id.Length == IdLength && id.All(char.IsAsciiHexDigit))
            return id;

        File.Move(folder.PathOf(FileName), folder.PathOf(FileName + ".damaged"), overwrite: true);
        // What it held is not told: it may be most of the id.
        string damage = id.Length == IdLength
            ? "it held characters that are not hexadecimal digits."
            : $"it held {id.Length} characters, not {IdLength} hexadecimal digits.";
        Log.Warning(
            $"{FileName} is damaged and was set aside, to be made again, so the backend will know this device as a new player: "
            + damage);
        return null;
    }

    private string Made()
    {
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        folder.Write(FileName, id);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder.PathOf(FileName), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return id;
    }
}
