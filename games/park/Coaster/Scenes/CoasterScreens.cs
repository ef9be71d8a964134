/*
 * Supplies the coaster's texts, tracks and component types to the shared screen builder
 * RideScreens, and registers the game scene on top of the base's scenes. The Add overrides pick
 * the coaster's own subclass of each shared component. DressOpen, Vehicles and Demonstrate draw
 * the park, the line of carts and the pose demonstration, reusing Carts, Fairground and
 * TrackShapes so that they look like the ride itself.
 */
namespace qz003pbilo;

/// <summary>The roller coaster's screens.</summary>
internal sealed class CoasterScreens : RideScreens<Coaster>
{
    protected override string Title => "Montanha-Russa";

    protected override Animal Hero => Animal.Tamarin;

    protected override (string, string) Lines =>
        ("Suba no carrinho! Eu vou tirar as suas fotos.", "Toque na pose que eu pedir, bem depressa!");

    protected override string AfterStory => Coaster.Game;

    protected override int FairTrack => BiloSoundControllerHelper.FairTrack;

    protected override int RideTrack => BiloSoundControllerHelper.RideTrack;

    public override void Register(Registry registry)
    {
        base.Register(registry);
        registry.Scene(Coaster.Game, scene =>
        {
            // The controls come first because Build hangs the pose buttons and the pointing hand
            // under their node. The points text and the character data can be set only once Build
            // has returned the manager.
            var controls = scene.Hud.Cover("controls").Add<BiloMinigameInterfaceController>();
            var ride = RideScene.Build(scene, controls.Node);
            (ride.textPoints, ride.characterData) = (RideHud(scene, controls).Points, Character<BiloCharacterDetailsData>(scene));
        });
    }

    protected override SceneTransitionController<Coaster> AddFlow(Node node) => node.Add<BiloSceneTransitionController>();

    protected override StartBGMusic<Coaster> AddMusic(Node node) => node.Add<BiloStartBGMusic>();

    protected override ToggleExtenderBehaviour<Coaster> AddToggle(Node node) => node.Add<BiloToggleExtenderBehaviour>();

    protected override CutsceneController<Coaster> AddCutscenes(Node node) => node.Add<BiloCutsceneController>();

    protected override PopupController<Coaster> AddPopups(Node node) => node.Add<BiloPopupController>();

    protected override FinalScorePopup<Coaster> AddFinalScore(Node node) => node.Add<BiloFinalScorePopup>();

    /// <summary>
    /// The field names carry the track numbers: audio4 answers FairTrack (4) and audio9 answers
    /// RideTrack (9). Swapping the sources would swap the music.
    /// </summary>
    protected override SoundControllerHelper<Coaster> AddSound(Node node, SoundSource fairTrack, SoundSource rideTrack) =>
        node.Add<BiloSoundControllerHelper>(sound => (sound.audio4, sound.audio9) = (fairTrack, rideTrack));

    protected override SimplePopup AddPopup(Node node, bool isPause)
    {
        // BiloMinigameInterfaceController looks up its popups by these two tags and then asks for
        // a BiloSimplePopup, so the tag and the component have to be on the same node.
        node.Tag = isPause ? BiloMinigameInterfaceController.PauseTag : BiloMinigameInterfaceController.InstructionTag;
        return node.Add<BiloSimplePopup>();
    }

    protected override void DressOpen(Scene scene)
    {
        scene.Camera.Node.Y = 0.9f;
        Fairground.Horizon(scene);
        var track = scene.Child("track");
        // Nine heights give Hills fifteen points, with x from -2 to 26. Moving them by -12 centres
        // the track on the screen, from -14 to 14, and the outermost points only shape the ends of
        // the curve.
        var curve = Spline.Guided([.. TrackShapes.Hills(1.5f, 1.1f, 0.2f, -0.45f, -0.3f, 0.3f, 0.9f, 0.8f, 0)
            .Select(point => new Vector3(point.X - 12, point.Y - 0.25f, 0))]);
        Fairground.Rails(track, curve, "red");
        Fairground.Wheel(track, 4.6f);
        Fairground.Plant(track, ("tent-violet", -4.7f), ("tree-pink", -2), ("stall", 1.9f));

        for (int i = 0; i < Carts.Riders.Length; i++)
        {
            var cart = Carts.Cart(track, i);
            // Turns the distance between cars into a share of the curve's length, because AtShare
            // works in shares. The first cart gets 0 and each later one trails by another CarGap.
            float behind = i * TrackBlocks.CarGap / curve.Length;
            cart.TweenValue(0.54f, 0.68f, 2.4f, share =>
            {
                cart.Position = curve.AtShare(share - behind);
                // The cart faces a point slightly further along the curve, 0.01 of its length
                // ahead. The position has to be set first, since the angle is measured from it.
                cart.Angle = (curve.AtShare(share - behind + 0.01f) - cart.Position).XY.Angle;
            }).Ease(Ease.InOutSine).BackAndForth();
        }
    }

    protected override void Vehicles(Node parent)
    {
        parent.Picture("platform", (0, -28));
        for (int i = 0; i < Carts.Riders.Length; i++)
        {
            // Puts the carts at 250, 0 and -250, so the first rider leads on the right.
            var cart = parent.Child("cart", 250 - 250 * i);
            cart.Puppet(Carts.Riders[i].Animal, 235, new(-6, 28)).Pose = Carts.Thrilled;
            cart.Picture($"cart-{Carts.Riders[i].Paint}", (0, 62), 262);
        }
    }

    protected override void Demonstrate(Node parent)
    {
        parent.Picture("ask-2", (0, 85), 190).Node.Pulsing();
        parent.Picture("photographer", (190, 85), 160).Node.Bobbing(6);
        // Pictures are numbered from 1 but grid places from 0, hence pose - 1.
        for (int pose = 1; pose <= 4; pose++)
            parent.Picture($"pose-{pose}", Spot.InGrid(pose - 1, 4, 4, 160, 0, -85), 140);
        parent.Hand(Gesture.Tap, (-95, -25)).Node.Angle = -150;
    }
}
