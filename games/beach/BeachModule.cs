/*
 * Ties the game's names to their builders. Register hands the registry a loader, then a builder
 * for each scene name, then the templates of the three image stores and the sound controller. The
 * runner and sorting builders pass through LegacyScene.Or, while the legacy names pass the name of
 * their phase to SwitchOnFor.
 */
namespace qz018tovikepraia;

/// <summary>"Praia Limpa": a chain of friends gathers litter along a beach, then sorts it into recycling bins.</summary>
public sealed class BeachModule : IModule
{
    public const string BaseName = "qz018tovikepraia";
    public const string Open = BaseName + "-Open";
    public const string ForceBundle = BaseName + "-ForceBundle";
    public const string Story = BaseName + "-Game";
    /// <summary>
    /// The phases join with an underscore and other scenes with a hyphen, so use the constants
    /// instead of composing a name.
    /// </summary>
    public const string Runner = BaseName + "_Game_1";
    public const string Sorting = BaseName + "_Game_2";
    public const string NewOpen = BaseName + "_NewOpen";

    // For development: each opens a phase under the single controller.
    public const string LegacyRunner = BaseName + "-Legacy_1";
    public const string LegacySorting = BaseName + "-Legacy_2";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(ForceBundle, StoryScene.BuildLoader);
        registry.Scene(Story, StoryScene.Build);
        registry.Scene(Runner, LegacyScene.Or(RunnerScene.Build));
        registry.Scene(Sorting, LegacyScene.Or(SortingScene.Build));
        registry.Scene(NewOpen, LegacyScene.Build);
        registry.Scene(LegacyRunner, LegacyScene.SwitchOnFor(Runner));
        registry.Scene(LegacySorting, LegacyScene.SwitchOnFor(Sorting));

        // Each template adds its store to the root, then Art.Fill receives that component to fill.
        registry.Template(PreLoaderImages.TemplateName, root => root.Add<PreLoaderImages>(Art.Fill));
        registry.Template(PreLoaderImagesGame2.TemplateName, root => root.Add<PreLoaderImagesGame2>(Art.Fill));
        registry.Template(PreLoaderImagesCutScene.TemplateName, root => root.Add<PreLoaderImagesCutScene>(Art.Fill));
        registry.Template(nameof(qz018SoundController), root => Soundtrack.Fill(root.Add<qz018SoundController>()));
    }
}
