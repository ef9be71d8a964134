/*
 * Builds the title screen and the tutorial screen. Both get their backdrop, corner buttons and
 * play button from Hall, which connects that button to the scene's own menu component. The title
 * screen also has its menu run Rally, an endless routine that moves the ball between two puppets.
 */
namespace qz010lotur;

/// <summary>The title, where two friends keep a rally going, and the lesson that follows it.</summary>
internal static class MenuScenes
{
    private const float FlightTime = 0.8f;

    public static void BuildOpening(Scene scene)
    {
        var menu = scene.Add<MainMenuControl>();
        (menu.persistent, menu.audio_button) = (Visit.Template(), ButtonCue(menu.Node));
        Hall(scene, menu.IniciarJogo, menu.PlayAudioButton);
        scene.Hud.Title("Tênis de Mesa", (0, 205), size: 104, width: 800).Node.Bobbing(6);

        scene.Sprite("side-table", 0, -2.75f, order: 1);
        var left = Athlete.Equip(scene.Puppet(Entrant.Kelvu.Animal, 3, new(-4.6f, -2.75f), order: 2), "bat-red");
        var right = Athlete.Equip(scene.Puppet(Entrant.Lunja.Animal, 3, new(4.6f, -2.75f), order: 2), "bat-blue");
        right.FacesLeft = true;
        // Starts at the left bat, because Rally's first shot goes right.
        var ball = scene.Sprite("ball", -3, -0.8f, order: 3).Node;
        ball.Scale = 0.46f;
        menu.Run(Rally(ball, left, right));
    }

    public static void BuildTutorial(Scene scene)
    {
        Visit.Ensure();
        var menu = scene.Add<TutorialMenu>();
        menu.audio_button = ButtonCue(menu.Node);
        Hall(scene, menu.Avancar, menu.PlayAudioButton);
        Athlete.Equip(scene.Puppet(Entrant.Krolo.Animal, 2.1f, new(-5.2f, -3.3f)), "bat-red").Pose = Pose.Wave;
        Athlete.Equip(scene.Puppet(Entrant.Kelvu.Animal, 2.1f, new(5.1f, -3.3f)), "bat-blue").FacesLeft = true;

        var panel = scene.Hud.Panel((0, 25), 780, 430);
        Lesson.Build(panel, (0, -12));
        panel.Ribbon(Lesson.Sentence, (0, 225), width: 680);
    }

    private static SoundSource ButtonCue(Node node)
    {
        var cue = node.Cue("sounds/click");
        cue.Group = Audio.Effects;
        return cue;
    }

    private static void Hall(Scene scene, Action next, Action sound)
    {
        scene.Backdrop("halls/day");
        scene.MenuCorners();
        var play = scene.Hud.Button(Icon.Play, Anchor.BottomCentre, next);
        // The menu's own sound is attached to the press below, so the button's built-in one is
        // silenced to avoid hearing two.
        play.Feedback.Sound = null;
        play.Pressed += sound;
    }

    /// <summary>
    /// The sideways move runs alongside three vertical ones and must last as long as they do
    /// together: 0.5 + 0.65 + 0.35 = 1.5 flight times, or 1.2 seconds. Change one share and the
    /// ball reaches the bat early or late.
    /// </summary>
    private static IEnumerator<Wait> Rally(Node ball, Puppet left, Puppet right)
    {
        for (int way = 1; ; way = -way)
        {
            // Left alone, the one who is to serve holds the ball at the bat.
            yield return Wait.For(ScreenSettling.UntilLively());
            ball.MoveXTo(3 * way, 1.5f * FlightTime).Ease(Ease.Linear);
            yield return Wait.For(ball.MoveYTo(0.7f, FlightTime / 2).Ease(Ease.OutQuad));
            yield return Wait.For(ball.MoveYTo(-0.9f, FlightTime * 0.65f).Ease(Ease.InQuad));
            (way > 0 ? right : left).Play(Athlete.Stroke);
            // The receiver's stroke begins at the bounce, which leaves it these 0.28 seconds to
            // meet the ball.
            yield return Wait.For(ball.MoveYTo(-0.5f, FlightTime * 0.35f).Ease(Ease.OutQuad));
        }
    }
}
