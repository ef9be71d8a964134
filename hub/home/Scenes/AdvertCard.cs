/*
 * Present puts an advert on a canvas of its own and ties the canvas's life to the advert. The
 * close button calls the advert's Close, and the Closed handler destroys the card, so an advert
 * closed elsewhere takes its card along too. The advert's content must be set before the call.
 */
namespace Pluvo.Hub;

/// <summary>Draws an advert over everything, and keeps it there through scene changes until it is closed.</summary>
internal static class AdvertCard
{
    private const int Order = 2000;

    private static readonly (Animal Animal, Pose Pose)[] Troupe =
    [
        (Animal.Frog, Pose.Cheer), (Animal.Jaguar, Pose.Dance), (Animal.Capybara, Pose.Wave),
        (Animal.Macaw, Pose.Dance), (Animal.Tamarin, Pose.Cheer),
    ];

    public static void Present(Interstitial ad)
    {
        using var building = Node.Building();
        var card = new Node("Advert").AsCanvas(order: Order);
        card.KeepAcrossScenes();
        ad.Closed += () => card.Live?.Destroy();

        card.Cover("backdrop").Add<Image>(image => (image.Sprite, image.TakesPresses) = (Assets.Sprite("ui/meadow"), true));
        card.Hint("Publicidade", Anchor.TopLeft, 280);
        card.Title(ad.Advert!.Headline, (0, 160), 74, width: 1140);
        card.Hint(ad.Advert.Text, (0, -290), 980);
        foreach (var (index, (animal, pose)) in Troupe.Index())
        {
            // With five guests the offsets run -460, -230, 0, 230, 460; those right of the middle
            // face left, towards the headline's centre.
            var guest = card.Puppet(animal, 270, new((index - 2) * 230, -205));
            (guest.Pose, guest.FacesLeft) = (pose, index > 2);
        }

        var close = card.Button(Icon.Close, Anchor.TopRight, ad.Close, size: 140).Named("close advert");
        (close.Feedback.Sound, close.Feedback.Face.Breath) = ("sfx/close", 0.04f);
    }
}
