/*
 * Maps the name of each download fault to the action that sets it up on the simulated network, for
 * the address given. Theories take their cases from Names and pass the name to Apply, so a new
 * entry in the dictionary becomes a new case without further changes.
 */
namespace Pluvo.Hub.Tests.Delivery;

/// <summary>The ways in which a download goes wrong.</summary>
public static class Faults
{
    /// <summary>
    /// The answers with status 200 succeed as requests, so they have to be turned down for their
    /// content.
    /// </summary>
    private static readonly Dictionary<string, Action<NetworkConditions, string>> All = new()
    {
        ["refused"] = (network, address) => network.Refuse(address),
        ["404"] = (network, address) => network.Answer(404, "", address),
        ["500 with a body"] = (network, address) => network.Answer(500, "\n<gamesCollection />", address),
        ["a page"] = (network, address) => network.Answer(200, "\n<html><body>Entre na rede</body></html>", address),
        ["truncated"] = (network, address) => network.Truncate(address),
        ["stalled"] = (network, address) => network.Stall(address),
        ["trickled"] = (network, address) => network.Trickle(5, address),
        ["a document type"] = (network, address) => network.Answer(
            200, "\n<!DOCTYPE gamesCollection [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><gamesCollection />", address),
    };

    public static TheoryData<string> Names => [.. All.Keys];

    /// <summary>How long a trickle of the largest package takes to be given up, in seconds.</summary>
    public const float LongestWait = 90;

    /// <summary>
    /// An unknown name throws, as the dictionary has no such key.
    /// </summary>
    public static void Apply(string fault, NetworkConditions network, string address) => All[fault](network, address);
}
