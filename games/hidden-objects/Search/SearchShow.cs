namespace PluvoGames.Games.QZ031;

/// <summary>
/// What makes the search lively, and has no say in the rules: each place's residents, rings round what was found, its flight
/// to the tray, a cross where a tap missed, the detective's moods and the clock's warning.
/// </summary>
public sealed class SearchShow : Component
{
    private const float HurryBelow = 10;
    private const float FlightTime = 0.5f;

    public GameController game = null!;
    public CharacterHolder tray = null!;

    /// <summary>The parent of the marks that stay on the picture until the next level.</summary>
    public Node marks = null!;

    /// <summary>What moves in each place, named after that place's picture.</summary>
    public Node[] residents = [];
    public Puppet detective = null!;
    public Label levelText = null!;
    public Label clockText = null!;

    private int lastTick;

    protected override void OnCreate()
    {
        game.LevelSet += Begin;
        game.Found += Celebrate;
        game.Missed += Regret;
    }

    protected override void OnFrame()
    {
        int second = (int)MathF.Round(game.time);
        if (!game.IsClockRunning || second == lastTick || second > HurryBelow)
            return;
        (lastTick, clockText.Colour) = (second, Palette.Coral);
        Audio.Play("sfx/tick");
    }

    private void Begin()
    {
        foreach (var mark in marks.Children)
            mark.Destroy();
        string picture = game.data!.listLevels[game.currentLevelIndex].backgroundTag;
        foreach (var place in residents)
            place.Active = place.Name == picture;
        (levelText.Text, clockText.Colour) = ($"{game.currentLevelIndex + 1}/{game.LevelCount}", Palette.Ink);
        for (int i = 0; i < tray.listCharacters.Count; i++)
            tray.listCharacters[i].Node.ScaleTo(1, 0.35f).From(0).Delay(0.1f * i).Ease(Ease.OutBack);
    }

    private void Celebrate(Target target)
    {
        marks.Picture("found-ring", target.Node.LocalXY).Node.ScaleTo(1, 0.4f).From(1.8f).Ease(Ease.OutBack);
        detective.Play(Pose.Cheer);

        var slot = tray.listCharacters[target.index];
        if (slot.characterImage.Sprite is not { } picture)
            return;
        var flyer = tray.Node.Picture(picture, (0, 0), size: 90).Node;
        flyer.Position = target.Node.Position;
        flyer.ScaleTo(1.7f, FlightTime / 2).Ease(Ease.OutQuad).BackAndForth(2);
        flyer.MoveTo(slot.Node.XY, FlightTime).Ease(Ease.InBack).Then(() =>
        {
            flyer.Destroy();
            slot.Node.ScaleFrom(1.25f, 0.3f);
        });
    }

    private void Regret()
    {
        var cross = marks.Picture(Icon.Close.Badge, Input.Pointer.Position - Screen.Centre, size: 76).Node;
        cross.PunchSize(0.4f, 0.4f);
        cross.FadeTo(0, 0.3f).Delay(0.5f).Then(() => cross.Destroy());
        detective.Play(Pose.Hurt);
    }
}
