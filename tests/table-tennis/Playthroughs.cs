/*
 * Plays whole visits from the hub, with pictures taken on the way, and checks results, stored
 * records and sound. The long playthrough goes through three matches in a row, keeps each total
 * score, and compares them with the cards after a restart. The others cover a child who does
 * nothing, a second visit as a bench, and muting across visits. The soak at the end reuses the
 * same launch.
 */
using static qz010lotur.Tests.Child;

namespace qz010lotur.Tests;

public sealed class Playthroughs
{
    /// <summary>
    /// Read afresh at each use, so it follows the latest match. It can be used only once a match
    /// has left a result.
    /// </summary>
    private static PersistentObject.MatchResults Result => PersistentObject.instance!.lastResult!;

    [Fact]
    public void Every_character_plays_and_is_faced_and_the_records_survive_a_restart()
    {
        using var app = NewApp().Launch().Wait(1.5f).Shot("01-open");
        app.Tap("play").WaitForScene(TableTennisModule.Tutorial).Wait(0.55f).Shot("02-tutorial");
        app.Tap("play").WaitForScene(TableTennisModule.CharSelect).Wait(1.5f).Shot("03-select");
        // No card is tapped before either confirm, so this match uses the cards that are selected
        // at the start.
        app.Tap("confirm").Wait(2).Shot("04-opponent").Tap("confirm").WaitForScene(TableTennisModule.Match);
        app.Wait(1).Shot("05-instructions").Tap("play").Wait(0.5f).Shot("06-serve");

        // A slow child, who goes the wrong way for one ball in six, beats the first opponent.
        int balls = 0;
        app.PlayUntil(() => Match.PointsPlayer == 1, 1.2f).Wait(0.4f).Shot("07-point");
        app.PlayUntil(() => Match.Ball.lastTouch == Match._opponent).TapAt(Pad(0)).Wait(0.8f).Shot("08-rally");
        app.Tap("pause").Wait(1).Shot("09-pause").Tap("resume");
        // The count starts with this call, so the wrong lane is taken on the 6th, 12th and 18th
        // answered ball and so on. Three rounds still have to be won.
        app.PlayOut(1.2f, slips: () => ++balls % 6 == 0).Wait(2).Shot("10-win");
        Assert.Equal(3, Result.playerRounds);
        int kelvu = Result.totalScore;

        app.Tap("again").WaitForScene(TableTennisModule.CharSelect).Choose("krolo", "lunja");
        app.PlayOut().Wait(1.5f).Shot("13-great-win");
        Assert.Equal(3, Result.playerRounds);
        int krolo = Result.totalScore;

        app.Tap("again").WaitForScene(TableTennisModule.CharSelect).Choose("lunja", "kelvu");
        // A score above zero is earned first, because from then on every answer misses. Otherwise
        // the record could be 0 and prove little.
        app.PlayUntil(() => Match.ingameControl.Pontuacao > 0).PlayUntil(() => Match.PointsOpponent == 1, slips: () => true);
        app.Wait(0.4f).Shot("11-miss").PlayOut(slips: () => true).Wait(2).Shot("12-loss");
        Assert.Equal(3, Result.opponentRounds);
        int lunja = Result.totalScore;

        // The app is restarted before the cards are read, so the records have to come from storage
        // and not from memory.
        app.Leave().Restart().Launch().GoToTheCards().Step();
        // Listed in the order of the cards, not of the matches. Each character was played once, so
        // its one score is its record.
        Assert.Equal(
            new[] { krolo, kelvu, lunja }.Select(score => $"Recorde: {score} Pontos"),
            Node.FindAll<CharacterSelectable>().Select(card => card.score.Text));
        app.Leave();
    }

    [Fact]
    public void An_idle_child_never_serves_and_so_never_scores()
    {
        // Three minutes without a tap: the serve stays with the player, so neither side scores and
        // the match scene stays open.
        using var app = NewApp().Launch().GoToTheCards().Choose("kelvu", "krolo").Wait(180);
        Assert.Equal((TableTennisModule.Match, 0, 0), (app.Scene, Match.PointsPlayer, Match.PointsOpponent));
        Assert.Equal(0, Match.ingameControl.Pontuacao);
        app.Leave();
    }

    [Fact, Bench]
    public void A_match_on_a_second_visit()
    {
        // The first visit is only opened and left, so that the match is played on the second.
        using var app = NewApp().Launch().Leave().Launch().GoToTheCards().Choose("lunja", "krolo");
        app.PlayOut().Wait(2).Leave();
    }

    [Fact]
    public void The_heart_opens_the_hubs_dialog_and_a_mute_lasts_until_it_is_undone()
    {
        using var app = NewApp().Launch().AddFavourite();
        app.Tap("mute").Leave().Launch().Wait(0.2f);
        // Sounds may still be playing while muted. What counts is that none can be heard.
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);

        app.GoToTheCards().Choose("kelvu", "krolo").PlayOut(slips: () => true).Wait(0.2f);
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);

        app.Tap("again").WaitForScene(TableTennisModule.CharSelect).Choose("kelvu", "krolo");
        // The mute was set on an earlier visit, so this one tap undoes it: the match music is
        // audible again and the button shows its "sound" picture.
        app.Tap("pause").Wait(1).Tap("board mute").Step(2);
        Assert.Contains(Audio.Playing, sound => sound is { Name: "music/match", IsAudible: true });
        Assert.Equal("sound", Match.ingameControl.Mutar.SpriteRenderer.Sprite!.ShortName);
    }
}

public sealed class TableTennisSoak() : Soak(NewApp, app => app.Launch());
