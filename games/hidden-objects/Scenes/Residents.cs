/*
 * Stacks the five places on one canvas and fills them with puppets, adding drifting particles in
 * the forest and the wreck. Build works through the places in level order, and Friend and Drift
 * hang their nodes under the place they are given, so switching a place off hides its contents
 * too. SearchShow shows a place by comparing its node's name with the level's backgroundTag, so
 * picture names and level data must agree.
 */
namespace PluvoGames.Games.QZ031;

/// <summary>The friends who live in each place, and what drifts through it. None of it takes a tap.</summary>
internal static class Residents
{
    private const float Height = 130;

    public static Node[] Build(Node canvas)
    {
        // The numbers are padded to two digits, giving bg-level-00 to bg-level-04; this order
        // decides which place gets which friends.
        Node[] places = [.. Enumerable.Range(0, 5).Select(level => canvas.Cover($"bg-level-{level:00}"))];
        var (beach, market, bedroom, forest, wreck) = (places[0], places[1], places[2], places[3], places[4]);

        Friend(beach, Animal.Tamarin, Pose.Wave, -245, -100);
        Friend(beach, Animal.Turtle, Pose.Dance, 130, -112);
        Friend(beach, Animal.Capybara, Pose.Sit, 350, -164);

        Friend(market, Animal.Capybara, Pose.Idle, -175, -196);
        Friend(market, Animal.Tamarin, Pose.Dance, 195, -196);

        Friend(bedroom, Animal.Sloth, Pose.Sit, -510, -30);
        Friend(bedroom, Animal.Jaguar, Pose.Sit, -20, -150);

        Friend(forest, Animal.Macaw, Pose.Wave, -425, 108, height: 110);
        Friend(forest, Animal.Jaguar, Pose.Wave, -170, -130);
        Friend(forest, Animal.Frog, Pose.Sit, 80, -62, height: 105);
        Friend(forest, Animal.Tamarin, Pose.Sit, 320, -136, height: 120);
        var leaves = Drift(forest, "leaf", fromY: 380, direction: -90);
        (leaves.Colours, leaves.Spin) = ([Palette.Leaf, Palette.Sun], (-90, 90));

        Friend(wreck, Animal.Dolphin, Pose.Swim, -310, 40, height: 145).Shadow.Enabled = false;
        Friend(wreck, Animal.Turtle, Pose.Swim, 310, 40).Shadow.Enabled = false;
        Drift(wreck, "ui/fx/ring", fromY: -230, direction: 90).Size = (0.1f, 0.25f);

        // Only the beach, at index 0, is left active.
        foreach (var place in places[1..])
            place.Active = false;
        return places;
    }

    /// <summary>Each looks towards the middle.</summary>
    private static Puppet Friend(Node place, Animal animal, Pose pose, float x, float y, float height = Height)
    {
        // A friend right of the centre faces left: x = 130 does, x = -245 does not.
        var friend = place.Puppet(animal, height, new(x, y));
        (friend.Pose, friend.FacesLeft) = (pose, x > 0);
        return friend;
    }

    /// <summary>
    /// Sets the common values and returns the emitter so that a caller can override them, as the
    /// wreck does with smaller sizes.
    /// </summary>
    private static ParticleEmitter Drift(Node place, string picture, float fromY, float direction)
    {
        var drift = place.Child("drift", 0, fromY).Add<ParticleEmitter>();
        drift.Sprites = [Assets.Sprite(picture)];
        // With no height, the box makes particles start along a level line at fromY.
        drift.Box = new Vector2(12.8f, 0);
        drift.Rate = 1.5f;
        drift.StartsFull = true;
        drift.Direction = direction;
        drift.Spread = 20;
        drift.Speed = (0.5f, 0.9f);
        drift.Life = 8;
        drift.Size = (0.4f, 0.6f);
        return drift;
    }
}
