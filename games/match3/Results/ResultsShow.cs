/*
 * Names the medal, grows its badge from nothing, and starts the dance and the effects when the
 * wait is over. Character and ranking come from ResultsController, whose OnStart must have copied
 * them first, or its initial values are shown.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The party around the results: the character dances, the medal is named, confetti falls.</summary>
public sealed class ResultsShow : Component
{
    /// <summary>
    /// In the order of BadgeIndex, from 0 for bronze to 3 for diamond.
    /// </summary>
    private static readonly string[] Medals = ["bronze", "prata", "ouro", "diamante"];

    public ResultsController results = null!;
    public Puppet stallholder = null!;
    public Label title = null!;

    protected override void OnStart()
    {
        stallholder.Animal = Stallholder.All[results.currentCharIndex - 1].Animal;
        title.Text = $"Medalha de {Medals[SpritesManager.BadgeIndex(results.ranking)]}!";
        results.imageBadge.Node.ScaleTo(1, ResultsController.Suspense).From(0).Ease(Ease.OutBack);
        After(ResultsController.Suspense, () =>
        {
            stallholder.Pose = Pose.Dance;
            Effects.Sparkles(results.imageBadge.Node);
            Effects.Confetti(2);
        });
    }
}
