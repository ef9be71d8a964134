using System.Text;

namespace Pluvo.Server;

/// <summary>
/// An output of a process that cannot end it: text that the output refuses, on a full disk or a descriptor that was closed,
/// is dropped, and the next line is tried again, as the app's log does with its file. The server on its own and the app
/// both write their terminal's outputs through one.
/// </summary>
public sealed class SteadyWriter(TextWriter output) : TextWriter
{
    public override Encoding Encoding => output.Encoding;

    public override IFormatProvider FormatProvider => output.FormatProvider;

    public override void Write(char value) => Steadily(() => output.Write(value));

    public override void Write(string? value) => Steadily(() => output.Write(value));

    public override void Write(char[] buffer, int index, int count) => Steadily(() => output.Write(buffer, index, count));

    public override void Write(ReadOnlySpan<char> buffer) => Write(new string(buffer));

    public override void WriteLine() => Steadily(output.WriteLine);

    public override void WriteLine(string? value) => Steadily(() => output.WriteLine(value));

    public override void WriteLine(ReadOnlySpan<char> buffer) => WriteLine(new string(buffer));

    public override void Flush() => Steadily(output.Flush);

    private static void Steadily(Action write)
    {
        try
        {
            write();
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            // A full disk says IOException; a descriptor that was closed, or opened only for reading, says the other.
        }
    }
}
