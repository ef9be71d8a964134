namespace Pluvo.Kit;

/// <summary>Builds what lets a tap on a story's pages turn them.</summary>
public static class PageTurning
{
    extension(Node pages)
    {
        /// <summary>
        /// Covers the pages, over their pictures and under the buttons built after it, so that a tap on them presses
        /// <paramref name="next"/>. Build it once the pages hold all that they show.
        /// </summary>
        public PageTurn TurnsWith(Button next)
        {
            var cover = pages.Cover("page turn");
            cover.Shield();
            var turn = cover.Add<PageTurn>();
            turn.next = next;
            return turn;
        }
    }
}
