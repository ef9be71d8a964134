namespace Pluvo.Games.Park;

// The story: the park's firefly welcomes the hero, shows the ride, and says how to play.
internal abstract partial class RideScreens<TRide>
{
    private const float CutsceneSeconds = 1.6f;

    protected abstract Animal Hero { get; }

    /// <summary>What the firefly says at the ride, and then how it is played.</summary>
    protected abstract (string Invitation, string Instruction) Lines { get; }

    /// <summary>The scene after the story.</summary>
    protected abstract string AfterStory { get; }

    protected abstract CutsceneController<TRide> AddCutscenes(Node node);

    /// <summary>The hero and friends aboard, standing on the parent's place on a canvas.</summary>
    protected abstract void Vehicles(Node parent);

    /// <summary>Shows how to play without words, within 760 by 320 pixels.</summary>
    protected abstract void Demonstrate(Node parent);

    private void BuildStory(Scene scene)
    {
        scene.Backdrop("place");
        var book = scene.Hud.Cover("story");
        var states = new StateMachine("story");
        string[] lines = [$"Oi, {Hero.Name}!\nBem-vinda ao Parque Pirilampo!", Lines.Invitation, Lines.Instruction];
        var stages = lines.Select((line, i) => Cutscene(book, states, i, line, isLast: i == lines.Length - 1)).ToArray();

        stages[0].Puppet(Animal.Toucan, 240, new(-410, -215)).Pose = Pose.Dance;
        stages[0].Puppet(Animal.Capybara, 250, new(230, -215)).Pose = Pose.Cheer;
        stages[0].Puppet(Hero, 320, new(-30, -265)).Pose = Pose.Wave;
        Vehicles(stages[1].Child("vehicles", 0, -245));
        Demonstrate(stages[2].Panel((-60, -100), 800, 380));

        var story = AddCutscenes(book);
        (story.sceneToLoad, story.cutsceneAnimator) = (AfterStory, book.Add<StatePlayer>(player => player.Machine = states));
        Menu(scene);
        scene.Hud.Button(Icon.Back, Anchor.BottomLeft, story.BackScene);
        var next = scene.Hud.Button(Icon.Next, Anchor.BottomRight, story.NextScene, size: 140);
        next.Feedback.Face.Breath = 0.04f;
        book.TurnsWith(next);
    }

    /// <summary>Adds a page and its state, and gives the stage that slides in on it.</summary>
    private static Node Cutscene(Node book, StateMachine states, int index, string line, bool isLast)
    {
        string name = $"page {index}";
        var page = book.Element(name);
        page.Active = false;
        var stage = page.Element("stage");
        page.Element("firefly", 470, 60).Picture("firefly", (0, 0)).Node.Bobbing(10);
        page.Bubble(line, (110, 185), width: 560, tail: Anchor.BottomRight);

        var state = states.State(name, CutsceneSeconds).At(0.6f, nameof(CutsceneController<>.OnAnimationRunnig)).Part(name).Active(true)
            .Part($"{name}/firefly").Turn(0, 12, -8, 0)
            .Part($"{name}/stage").Ease(Ease.OutCubic).X(-1150, 0);
        if (index > 0)
            state.On("back", $"page {index - 1}");

        // On entering, since a skip jumps over the events of the clip.
        if (isLast)
            state.OnEnter(node => node.Send(nameof(CutsceneController<>.SetAsLastScene)));
        else
            state.On("next", $"page {index + 1}");
        return stage;
    }
}
