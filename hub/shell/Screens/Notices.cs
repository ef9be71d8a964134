namespace Pluvo.Hub;

/// <summary>Builds the short messages that say that something was done.</summary>
public static class Notices
{
    /// <summary>A hidden strip with a tick, for <see cref="CountToShutDown.Flash"/> to pop up with a chime.</summary>
    public static Node Notice(this Node parent, string words, Spot at, float width = 580)
    {
        var notice = parent.Box("notice", at, width, 124);
        notice.Active = false;
        notice.Add<CountToShutDown>().timer = 1.6f;
        notice.Add<SoundSource>(chime => (chime.Sound, chime.AutoPlay) = (Assets.Sound("sfx/right"), true));
        var face = notice.SpringyFace(popsFrom: 0.5f).Node.Skin("ui/panel").Node;
        face.Picture(Icon.Check.Badge, Anchor.Left.By(70, 6), 84);
        face.Text(words, (40, 8), 44, width: width - 160, lines: 1);
        return notice;
    }
}
