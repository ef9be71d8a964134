/// <summary>The home grid: deals games, sponsors and a search tile to eight positions, and deals again on a shuffle.</summary>
public sealed class GamesDbBehaviourScript : Component
{
    public const string PositionTag = "gamePosition";

    private const int Positions = 8;

    public Node game = null!;
    public Node sponsor = null!;
    public Node search = null!;
    public Node moreGames = null!;

    // Tiles come in by growing past their size and settling.
    public float sizeToReascaleGrowth = 1.15f;
    public float delayOfAnimationGrowth;
    public float timeOfAnimationGrowth;
    public float waitTimeInterAnimations;
    /// <summary>
    /// The scale at which a tile comes to rest. RestingCloud counts a tile as covering only above
    /// 0.8, so a value of 0.8 or less would leave the cloud showing.
    /// </summary>
    public float sizeToReascaleShrink = 1;
    public float delayOfAnimationShrink;
    public float timeOfAnimationShrink;
    public float waitTimeToNextGame;

    // They leave by swelling and shrinking to nothing.
    public float delayOfAnimationGrowthDestroy;
    public float timeOfAnimationGrowthDestroy;
    public float waitTimeInterAnimationsDestroy;
    public float delayOfAnimationShrinkDestroy;
    public float timeOfAnimationShrinkDestroy;
    public float waitTimetNextAnimationDestroy;
    public float timeInterDestroyAndNewButtons;

    public int sponsorAppearPercentage;
    public int searchAppearPercentage;
    /// <summary>
    /// Overwritten before the first deal with the number of games left in gameIds. The two must
    /// agree, because Randomizer's numbers index that list.
    /// </summary>
    public int maxGames;

    /// <summary>
    /// Both lists hold each index from 0 to 7 once, so up to eight tiles all get their turn; a
    /// larger Positions would need longer lists.
    /// </summary>
    private readonly int[] firstList = [1, 3, 4, 7, 0, 6, 2, 5];
    private readonly int[] secondList = [4, 7, 2, 0, 5, 3, 1, 6];
    private List<Node> gamePositions = [];
    private List<string> gameIds = [];
    private List<string> firstScreenGames = [];
    private List<string> gamesSponsored = [];
    private int numberOfSponsor;
    private List<string> sponsorsList = [];
    private OrderedDictionary<string, string> sponsorsThumb = [];
    private List<string> orderedTag = [];
    private List<string> generalGames = [];

    /// <summary>A tile has begun to come in; the number counts them from 0 in each deal.</summary>
    public event Action<int>? TileAppeared;

    /// <summary>The shuffle. Only <see cref="moreGames"/> being locked keeps it from starting twice.</summary>
    public IEnumerator<Wait> ClickToRandom()
    {
        Services.Analytics.Send("UI:Home:Shuffle");
        moreGames.Get<Button>().Interactable = false;
        var (withSponsors, withSearch) = DrawExtras();
        int[] order = DrawOrder();
        // Taken before LayOut, which adds the new tiles while the old ones still stand; afterwards
        // a search by tag would return both.
        var oldTiles = ActiveTiles();
        LayOut(withSponsors, withSearch, gamePrefix: withSponsors || withSearch ? "" : "Game 0");

        foreach (var tile in InOrder(oldTiles, order))
        {
            tile.ScaleTo(sizeToReascaleGrowth, timeOfAnimationGrowthDestroy).Delay(delayOfAnimationGrowthDestroy);
            yield return Wait.Seconds(waitTimeInterAnimationsDestroy);
            tile.ScaleTo(0, timeOfAnimationShrinkDestroy).Delay(delayOfAnimationShrinkDestroy);
            yield return Wait.Seconds(waitTimetNextAnimationDestroy);
        }

        // The last tile has waitTimetNextAnimationDestroy plus this pause to finish shrinking. If
        // the two are shorter than the shrink's delay and time together, it is destroyed before it
        // reaches zero.
        yield return Wait.Seconds(timeInterDestroyAndNewButtons);
        foreach (var tile in oldTiles)
        {
            // Switched off first: the searches below must not find it in this frame.
            tile.Active = false;
            tile.Destroy();
        }

        // Counts the new game tiles alone, as the old ones are off by now. Unlike the first deal,
        // a shuffle gives firstScreenGames no preference.
        generalGames = [.. Randomizer().Take(Node.FindAllTagged(TileTags.Game).Count).Select(index => gameIds[index])];
        Run(tagLoader());
        Run(buttonLoader(generalGames));
        Run(sponsorLoader());
        Run(BringIn(order));
    }

    public List<int> Randomizer() => Permutation.Of(maxGames);

    public List<Node> arraySort(List<Node> objects) => objects.SortByName();

    /// <summary>
    /// Pairs the tiles in name order with the ids. Zip stops at the shorter list, so a surplus of
    /// either is left out.
    /// </summary>
    public IEnumerator<Wait> buttonLoader(List<string> ids)
    {
        yield return Wait.Frame;
        foreach (var (tile, id) in arraySort(Node.FindAllTagged(TileTags.Game)).Zip(ids))
            tile.ShowGame(id);
    }

    public IEnumerator<Wait> tagLoader()
    {
        yield return Wait.Frame;
        foreach (var tile in Node.FindAllTagged(TileTags.Search))
        {
            string tag = Rng.Pick(orderedTag);
            tile.LabelWithTag(tag);
            tile.ShowTag(tag);
        }
    }

    public IEnumerator<Wait> sponsorLoader()
    {
        yield return Wait.Frame;
        var tiles = Node.FindAllTagged(TileTags.Sponsor);
        // LayOut deals at most one sponsor tile per entry of sponsorsList, so these indexes stay
        // within it. The thumbnail lookup finds its key because CanBeShown dropped the sponsors
        // without one.
        foreach (var (tile, index) in tiles.Zip(Permutation.Of(tiles.Count)))
            tile.ShowPicture(sponsorsThumb[sponsorsList[index]], AssetBundleTag.sponsors);
    }

    protected override void OnStart()
    {
        Services.Analytics.Send("ScreenView:Home");
        gameIds = StoredCatalogue.List(HubKeys.GamesList);
        orderedTag = StoredCatalogue.List(HubKeys.TagsList);
        sponsorsThumb = StoredCatalogue.Map(HubKeys.SponsorsThumb);
        sponsorsList = [.. StoredCatalogue.List(HubKeys.SponsorsList).Where(CanBeShown).Take(Positions)];
        startPopulating();
    }

    /// <summary>
    /// Skips indexes beyond the tiles there are: with five tiles, firstList gives 1, 3, 4, 0, 2.
    /// </summary>
    private static List<Node> InOrder(List<Node> tiles, int[] order) =>
        [.. order.Where(index => index < tiles.Count).Select(index => tiles[index])];

    private void startPopulating()
    {
        moreGames.Get<Button>().Interactable = false;
        Node.Find(DataBankInformationsBehaviour.ObjectName)?.Destroy();

        // Sponsored games must be picked out of gameIds before they are removed from it. The
        // first-screen games and maxGames are taken after the removal, so neither includes a
        // sponsored game.
        gamesSponsored = Flagged(HubKeys.GamesSponsorStatus);
        numberOfSponsor = gamesSponsored.Count;
        Services.Keys.Save(HubKeys.GamesSponsored, gamesSponsored);
        gameIds.RemoveAll(gamesSponsored.Contains);
        firstScreenGames = Flagged(HubKeys.GamesFirstscreen);
        maxGames = gameIds.Count;

        gamePositions = arraySort(Node.FindAllTagged(PositionTag));
        var (withSponsors, withSearch) = DrawExtras();
        int[] order = DrawOrder();
        LayOut(withSponsors, withSearch, gamePrefix: "");

        generalGames = ChooseFirstGames(Node.FindAllTagged(TileTags.Game).Count);
        Run(buttonLoader(generalGames));
        Run(tagLoader());
        Run(sponsorLoader());
        Run(BringIn(order));
    }

    private bool CanBeShown(string sponsorId) =>
        sponsorsThumb.ContainsKey(sponsorId) && StoredCatalogue.GamesOf(sponsorId).Any(id => id != StoredCatalogue.Hole);

    private List<string> Flagged(string key)
    {
        var flags = StoredCatalogue.Map(key);
        return gameIds.FindAll(id => flags.GetValueOrDefault(id) == "true");
    }

    /// <summary>
    /// Both percentages are raised to at least 1, so even a setting of 0 lets a roll of 1 through.
    /// The roll alone is not enough: sponsors also need a sponsored game and a sponsor that can be
    /// shown, and search needs a tag.
    /// </summary>
    private (bool Sponsors, bool Search) DrawExtras()
    {
        sponsorAppearPercentage = Math.Max(1, sponsorAppearPercentage);
        searchAppearPercentage = Math.Max(1, searchAppearPercentage);
        bool sponsors = Rng.Range(1, 101) <= sponsorAppearPercentage;
        bool tag = Rng.Range(1, 101) <= searchAppearPercentage;
        return (sponsors && numberOfSponsor > 0 && sponsorsList.Count > 0, tag && orderedTag.Count > 0);
    }

    private int[] DrawOrder() => Rng.Range(0, 100) >= 50 ? secondList : firstList;

    /// <summary>
    /// Each slot takes the first kind that fits: sponsor, search, then game. With three sponsors
    /// let in, slots 0 to 2 are theirs. Only slots that reach the game test use up gamesLeft, and
    /// once it runs out their positions stay empty. gamePositions must hold at least eight nodes.
    /// </summary>
    private void LayOut(bool withSponsors, bool withSearch, string gamePrefix)
    {
        var (places, searchSlot) = DrawPlaces();
        int gamesLeft = gameIds.Count;
        for (int slot = 0; slot < Positions; slot++)
        {
            // The search tile is matched by slot, not by position: it lands wherever that slot does.
            var position = gamePositions[places[slot]];
            if (withSponsors && slot < sponsorsList.Count)
                Deal(sponsor, position, $"{places[slot] + 1}");
            else if (withSearch && slot == searchSlot)
                Deal(search, position, $"{slot + 1}");
            else if (gamesLeft-- > 0)
                Deal(game, position, $"{gamePrefix}{slot + 1}");
        }

        static void Deal(Node template, Node position, string name)
        {
            // The name sets the tile's rank in SortByName, and through that its game id and its
            // turn to appear. Scale 0 hides it until BringIn.
            var tile = template.Copy(position);
            (tile.Name, tile.Scale) = (name, 0);
        }
    }

    /// <summary>The position of each slot: the sponsors' first, then the search slot's number, then the rest.</summary>
    private (List<int> Places, int SearchSlot) DrawPlaces()
    {
        var places = Permutation.Of(Positions);
        // With three sponsors and places[3] equal to 5, slot 5 is the search slot. Eight sponsors
        // leave no places[8] to read, so the slot is drawn by chance.
        return (places, sponsorsList.Count < Positions ? places[sponsorsList.Count] : Rng.Range(0, Positions));
    }

    /// <summary>All the first-screen games and as many others as still fit, each where chance put it.</summary>
    private List<string> ChooseFirstGames(int tiles)
    {
        // With six tiles and two first-screen games this starts at 4: both of those pass, and so
        // do the first four others drawn. It drops as the filter runs, so the query may be
        // enumerated only once. If it starts negative, no others pass and Take cuts the surplus.
        int others = tiles - firstScreenGames.Count;
        var drawn = Randomizer().Select(index => gameIds[index]);
        return [.. drawn.Where(id => firstScreenGames.Contains(id) || others-- > 0).Take(tiles)];
    }

    private List<Node> ActiveTiles() => arraySort(
        [.. Node.FindAllTagged(TileTags.Game), .. Node.FindAllTagged(TileTags.Sponsor), .. Node.FindAllTagged(TileTags.Search)]);

    private IEnumerator<Wait> BringIn(int[] order)
    {
        foreach (var (count, tile) in InOrder(ActiveTiles(), order).Index())
        {
            tile.ScaleTo(sizeToReascaleGrowth, timeOfAnimationGrowth).Delay(delayOfAnimationGrowth);
            TileAppeared?.Invoke(count);
            yield return Wait.Seconds(waitTimeInterAnimations);
            tile.ScaleTo(sizeToReascaleShrink, timeOfAnimationShrink).Delay(delayOfAnimationShrink);
            yield return Wait.Seconds(waitTimeToNextGame);
        }

        // Releases the lock for the first deal and the shuffle alike, after the last tile's waits.
        moreGames.Get<Button>().Interactable = true;
    }
}
