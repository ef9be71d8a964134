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

    private string? Stored() => folder.ReadText(FileName) is { Length: IdLength } id && id.All(char.IsAsciiHexDigit) ? id : null;

    private string Made()
    {
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        folder.Write(FileName, id);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder.PathOf(FileName), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return id;
    }
}
