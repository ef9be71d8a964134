/*
 * Writes SVG sources into a throwaway tree, packs them and looks at the finished pixels and
 * manifest rows. Most pictures are rows of equal columns in plain colours, so that Stripes can
 * read one colour per column and each column stands for one rule. The formula test goes to the
 * evaluator directly, without packing.
 */
using SkiaSharp;
using static SkiaSharp.SKColors;

namespace Pluvo.Pack.Tests;

/// <summary>From SVG sources to the pixels and measures in a package.</summary>
public class PictureTests : Workshop
{
    private const string Package = "builtin/art.zip";

    [Fact]
    public void Pieces_keep_their_own_gradients_classes_and_root_attributes()
    {
        // This file and the next use the same names, coat, paint and box, for different things, so
        // a name looked up in the wrong file changes a colour.
        Write("content/pieces/shared.svg", """
            <svg fill="yellow">
              <style>.coat { fill: lime }</style>
              <linearGradient id="stops"><stop stop-color="blue"/><stop offset="1" stop-color="blue"/></linearGradient>
              <linearGradient id="paint" xlink:href="#stops"/>
              <rect id="box" width="10" height="10"/>
              <g id="painted"><use href="#box" fill="url(#paint)"/></g>
              <use id="classed" href="#box" class="coat"/>
            </svg>
            """);
        Write("content/builtin/art/row.svg", """
            <svg viewBox="0 0 50 10">
              <style>.coat { fill: url(#paint) }</style>
              <linearGradient id="paint"><stop stop-color="red"/><stop offset="1" stop-color="red"/></linearGradient>
              <rect id="box" class="coat" width="10" height="10"/>
              <use href="shared.svg#painted" x="10"/>
              <use href="shared.svg#classed" x="20"/>
              <use href="shared.svg#box" x="30"/>
              <clipPath id="clip"><use href="shared.svg#painted" x="40"/></clipPath>
              <rect width="50" height="10" clip-path="url(#clip)"/>
            </svg>
            """);
        Pack();
        // By column: red is the row's own box and paint; blue is the shared piece with the shared
        // paint; lime is the shared coat class; yellow is inherited from the shared root. The last
        // column is a black rectangle that shows because the clip reaches there.
        Assert.Equal([Red, Blue, Lime, Yellow, Black], Stripes(Package, "art/row", 5));
    }

    [Fact]
    public void The_nearest_file_that_has_the_piece_wins_even_when_it_appears_later()
    {
        Write("games/g/content/builtin/a.svg", """<svg viewBox="0 0 10 10"><use href="_p.svg#dot"/></svg>""");
        (string Folder, SKColor Colour)[] places =
            [("content/pieces", Red), ("games/g/content/pieces", Lime), ("games/g/content/builtin", Blue)];
        foreach (var (folder, colour) in places)
        {
            // SKColor prints as #aarrggbb, so cutting three characters drops the hash and the
            // alpha: #ffff0000 becomes ff0000.
            Write($"{folder}/_p.svg", $"""<svg><rect id="dot" width="10" height="10" fill="#{colour.ToString()[3..]}"/></svg>""");
            Pack();
            Assert.Equal([colour], Stripes("builtin/game-g.zip", "a", 1));
        }
    }

    [Fact]
    public void Parameters_repeats_and_tests_make_variants()
    {
        // The lists in data-each advance together, giving a with red and b with blue, not four
        // pictures. In the repeat, i runs from 0 to 2: the first box takes the tone, the second is
        // left out and the third is lime. The box after it is given no colour and falls back to
        // the default, black.
        Write("content/builtin/art/any.svg", """
            <svg>
              <linearGradient id="coat"><stop stop-color="{colour}"/><stop offset="1" stop-color="{colour}"/></linearGradient>
              <symbol id="box" viewBox="5 5 1 1" data-default="colour: black">
                <rect x="5" y="5" width="1" height="1" fill="url(#coat)"/>
              </symbol>
              <symbol id="row-{name}" data-picture="" viewBox="0 0 40 10" data-each="name: a, b; tone: red, blue">
                <use href="#box" width="10" x="{i * 10}" data-repeat="3"
                     data-with="colour: {i == 0 ? tone : 'lime'}" data-if="i != 1"/>
                <use href="#box" width="10" x="30"/>
              </symbol>
            </svg>
            """);
        Pack();
        Assert.Equal(["art/row-a", "art/row-b"], Open(Package).Keys);
        Assert.Equal([Red, Empty, Lime, Black], Stripes(Package, "art/row-a", 4));
        Assert.Equal([Blue, Empty, Lime, Black], Stripes(Package, "art/row-b", 4));
    }

    /// <summary>
    /// A hyphen before a letter belongs to the name, but before a digit it subtracts: (5 - 30 - 10)
    /// / 2 is -17.5. Angles are in degrees, minus zero prints as 0, and pick wraps round its
    /// choices, so 4 among three gives index 1. Lightening black by 0.2 gives 51, or 33 in hex, in
    /// each channel.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * -arm", "-59")]
    [InlineData("(arm-left - arm-10) / 2", "-17.5")]
    [InlineData("10 * sin(arm) + cos(90)", "5")]
    [InlineData("-0 * arm", "0")]
    [InlineData("arm >= 30 and !(arm % 2) ? 'up' : 'down'", "up")]
    [InlineData("pick(4, 'a', 'b', 'c')", "b")]
    [InlineData("light(#000, 0.2)", "#333333")]
    public void Formulas(string formula, string expected)
    {
        var scope = Scope.Empty.Enter(System.Xml.Linq.XElement.Parse("""<g data-with="arm: 30; arm-left: 5"/>""")).Single();
        Assert.Equal(expected, Formula.Evaluate(formula, scope));
    }

    [Fact]
    public void The_manifest_measures_in_logical_pixels_from_the_bottom_left()
    {
        Write("content/builtin/art/solid.svg", Square);
        // The width of 400 for a viewBox 200 wide doubles each length. The pivot lies 50 of 200
        // from the left and on the bottom edge, hence 0.25 and 0. The border is doubled too, and
        // its second and fourth numbers change places. The ink's second number is 0 for a
        // rectangle that touches the top edge, so ink is measured from the top.
        Write("content/builtin/art/panel.svg", """
            <svg viewBox="-100 -100 200 100" width="400" data-pivot="-50 0" data-border="1 2 3 4">
              <rect x="0" y="-100" width="50" height="20"/>
            </svg>
            """);
        Pack();
        var (row, bytes) = Open(Package)["art/panel"];
        Assert.Equal(
            ["[400,200]", "[0.25,0]", "[2,8,6,4]", "[0.5,0,0.25,0.2]", "false"],
            new[] { "size", "pivot", "border", "ink", "opaque" }.Select(name => row.GetProperty(name).GetRawText()));
        // The bitmap holds one and a half pixels for each logical one, while the manifest keeps
        // the logical size.
        Assert.Equal(new SKSizeI(600, 300), SKBitmap.DecodeBounds(bytes).Size);
        Assert.True(Open(Package)["art/solid"].Row.GetProperty("opaque").GetBoolean());
    }
}
