using System.Xml;
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>A fault in a source file. Its text has the form that build logs and editors turn into a link.</summary>
internal sealed class SourceException(string path, string problem, int line = 0)
    : Exception($"{path}{(line > 0 ? $"({line})" : "")}: error PACK: {problem.ReplaceLineEndings(" ")}")
{
    public SourceException(string path, string problem, XObject at) : this(path, problem, ((IXmlLineInfo)at).LineNumber)
    {
    }
}
