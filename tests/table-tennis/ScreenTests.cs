/*
 * Checks the screens around a match, and a few helpers, without playing one. Most tests open the
 * table or another scene directly, put the state they need in place by hand, and then read
 * sprites, labels and preferences. That state has to be set before the scene or step that uses it,
 * as with the record and the result before the results screen loads.
 */
using Pluvo.Common;
using Pluvo.Platform;
using static qz010lotur.Tests.Child;

namespace qz010lotur.Tests;

public sealed class ScreenTests
{
    /// <summary>
    /// The record starts at 320, so wins with 10 and 300 get the plain title and one with 360 the
    /// special one. A loss keeps its own title even with 900 points.
    /// </summary>
    [Theory]
    [InlineData(3, 10, "title-2", "VOCÊ GANHOU E FEZ")]
    [InlineData(3, 300, "title-2", "VOCÊ GANHOU E FEZ")]
    [InlineData(3, 360, "title-1", "CARAMBA! VOCÊ FEZ")]
    [InlineData(1, 900, "title-3", "VOCÊ PERDEU, MAS FEZ")]
    public void The_title_follows_the_outcome_and_a_record_is_only_ever_raised(int points, int score, string title, string words)
    {
        using var app = AtTheTable();
        GameCharacter.SetRecord(GameCharacter.Character.KELVU, 320);
        // The rounds won by the player come first, then the opponent's 2, then the score, so 3 is
        // a win and 1 a loss.
        PersistentObject.instance!.lastResult = new(points, 2, score);
        Match.LoadGameOver();
        var screen = app.WaitForScene(TableTennisModule.GameOver).Step().Find<GameOverControl>();

        Assert.Equal(title, screen.titlePlace.Sprite!.ShortName);
        Assert.Equal($"{words}\n<size=105>{score}</size>\nPONTOS", screen.Pontuacao.Get<Label>().Text);
        Assert.Equal(points == 3 ? "kelvu-won" : "kelvu-lost", screen.Char2.Sprite!.ShortName);
        // A score of 10 leaves 320 stored, while 360 and 900 replace it, the latter although the
        // match was lost.
        Assert.Equal(Math.Max(320, score), Services.Preferences.GetInt("character_record_kelvu"));
    }

    [Fact]
    public void Opened_without_a_match_it_still_offers_another_and_its_way_home_starts_the_hub()
    {
        using var app = NewApp().SkipFirstRun().OpenScene(TableTennisModule.GameOver, TableTennisModule.BaseName).Wait(1);
        app.Tap("again").WaitForScene(TableTennisModule.CharSelect).Tap("home").WaitForScene("home").Wait(2);
        // The hub was not opened before, so the way home has to pass through its splash scene.
        Assert.Contains("splash", app.ScenesSeen);
    }

    [Fact]
    public void The_chosen_card_is_locked_until_back_undoes_the_choice()
    {
        // The last tap goes to a bare point on the right, where lunja's card started, after lunja
        // has been confirmed. It must not change the choice.
        using var app = NewApp().Launch().GoToTheCards().Tap("lunja").Tap("confirm").Wait(1).TapAt(1150, 400);
        var cards = Node.FindAll<CharacterSelectable>();
        Assert.Equal(["krolo_contra", "kelvu", "lunja"], cards.Select(card => card.Get<SpriteView>().Sprite!.ShortName));

        // The cards found earlier are read again here, so "back" has to restore these same
        // objects: the kelvu card selected, and all three at their starting places.
        app.Tap("back").Wait(2);
        Assert.Equal(["krolo", "kelvu_jogar", "lunja"], cards.Select(card => card.Get<SpriteView>().Sprite!.ShortName));
        Assert.Equal([-4.3, 0, 4.3], cards.Select(card => Math.Round(card.Node.X, 1)));

        // Moves and confirms one card directly, without the buttons. It has to come to rest at -3
        // with its score faded out.
        cards[0].SetSlide(-3);
        cards[0].ConfirmarPersonagem();
        app.Wait(2);
        Assert.Equal((-3, 0), (Math.Round(cards[0].Node.X, 1), Math.Round(cards[0].score.Alpha, 1)));
        app.Tap("back").WaitForScene(TableTennisModule.Tutorial);
    }

    [Fact]
    public void A_package_can_bring_the_music_and_a_characters_animations()
    {
        using var app = AtTheTable();
        var (machine, tune) = (Athlete.Animations(Animal.Frog), Assets.Sound("music/results"));
        PersistentObject.instance!.Node.Add<UniqueBundle>().LoadSound(tune);
        Match._player.Node.Add<UniqueBundle>().LoadAnimation(machine, 1);
        // The positions are set after the package's machine has been loaded, and the animator must
        // then hold that very machine, not another like it.
        Match._player.SetPositions(GameCharacter.Character.LUNJA);

        Assert.Same(tune, PersistentObject.instance.gameSound);
        Assert.Same(machine, Match._player.m_animator!.Machine);
    }

    [Fact]
    public void The_trial_loader_shows_a_picture_or_stops_at_a_missing_file()
    {
        using var app = AtTheTable();
        string package = Directory.GetFiles(Path.Combine(app.ServedFolder, "games"), "qz010lotur*")[0];
        // The second path adds an ending to a real file name, so nothing is found there. That
        // loader must end with no child and must not throw.
        var loaders = Array.ConvertAll(
            [package, package + ".gone"],
            path => new Node("loader").Add<LoadAssetBundles>(loader => (loader.path, loader.assetName) = (path, "ball")));
        app.Step();

        Assert.Equal([1, 0], loaders.Select(loader => loader.Node.Children.Count));
    }

    [Fact]
    public void Lists_of_any_length_can_be_shuffled_and_picked_from()
    {
        using var app = AtTheTable();
        // Lengths 0 to 5 cover the empty list, those shorter than the three to pick, and longer
        // ones.
        for (int length = 0; length < 6; length++)
        {
            int[] all = [.. Enumerable.Range(0, length)];
            // Sorting the result shows that nothing was lost or doubled, whatever the order.
            // ToList and ToArray make copies, so a shuffle cannot disturb the list it is compared
            // with.
            Assert.Equal(all, ListPlus.Shuffle(all.ToList()).Order());
            Assert.Equal(all, ListPlus.Shuffle(all.ToArray()).Order());
            Assert.Equal(Math.Min(3, length), ListPlus.PickSomeRandonly(all, 3).Distinct().Count());
            Assert.Equal(Math.Min(3, length), ListPlus.PickSomeRandonly(all.ToList(), 3).Distinct().Count());
        }
    }
}
