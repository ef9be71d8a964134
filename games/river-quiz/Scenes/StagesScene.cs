/*
 * Lays out a button for each stage from 1 to StageCount and picks its look from getLastStage: a
 * star below the newest stage, the hero on it, a lock above it. A button only carries its stage
 * number; ButtonControl opens or locks it at the start, and stores the number before it loads the
 * game.
 */
namespace qz011brane;

/// <summary>Five leaves across the river, a stage each. The hero waits beside the newest one.</summary>
internal static class StagesScene
{
    public static void Build(Scene scene)
    {
        var frame = new Frame(scene, "lagoon");
        var hud = scene.Hud;
        hud.Ribbon("Escolha a fase", (0, 280), width: 560);
        int newest = qz011braneSceneController.instance.getLastStage();
        for (int stage = 1; stage <= qz011braneSceneController.StageCount; stage++)
        {
            // Odd stages stand high and even ones low, with stage 3 in the middle: stage 1 is at
            // (-480, -45), stage 2 at (-240, -200).
            var (x, y) = ((stage - 3) * 240f, stage % 2 == 1 ? -45f : -200f);
            var button = frame.Button(hud, "stage", (x, y), "LoadStage", size: 250).Named($"stage-{stage}");
            button.stage = stage;
            var feedback = button.Get<PressFeedback>();
            feedback.RefusalSound = "sfx/locked";
            var face = feedback.Face.Node;
            face.Title($"{stage}", (stage == newest ? 42 : 0, 22), 104, stage <= newest ? Palette.Sun : Colour.White, 110);
            if (stage == newest)
                Frame.Hero(face, 175, new(-50, -12), Pose.Wave);
            else
                face.Picture(stage < newest ? Icon.Star.Badge : Icon.Lock.Badge, (72, -48), 78);
            // The hand appears only while the first stage is the only open one.
            if (newest == 1 && stage == 1)
                hud.Hand(Gesture.Tap, (x + 50, y - 50));
        }

        frame.SceneButton(hud, "back", Anchor.BottomLeft, RiverQuizModule.Open);
        frame.MenuCorners();
    }
}
