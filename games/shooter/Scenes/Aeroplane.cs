/*
 * Puts the aeroplane together from sprites and a puppet, and equips it for a level. Build makes
 * the picture alone; Ship hangs that picture under a Player and adds its hit box, muzzles, shots,
 * shields, trail and flying states. The states reach their parts by path, so the names "body",
 * "pilot" and "flash" given in Build must match those used in States.
 */
namespace qz009fesko;

/// <summary>Tico's aeroplane, and the ship that it is in a level.</summary>
internal static class Aeroplane
{
    /// <summary>The aeroplane with its pilot, about two units long. On a canvas the scale is in pixels.</summary>
    public static Node Build(Node parent, float x, float y, float scale = 1)
    {
        var plane = parent.Child("plane", x, y);
        plane.Scale = scale;
        plane.Add<DrawGroup>().SortingOrder = Orders.Ship;
        // Scarf, pilot, fuselage, propeller and flash hang from this node, so a state can turn or
        // stretch them together while the hit box, on the ship's own node, stays as it is.
        var body = plane.Child("body");
        Flicker(body.Sprite("scarf-0", -0.3f, 0.36f).Node, "scarf", 0.45f);
        var pilot = body.Puppet(Animal.Toucan, 1.45f, new(-0.12f, -0.14f)).Named("pilot");
        pilot.Pose = Pose.Drive;
        pilot.Node.Add<Pilot>();
        body.Sprite("fuselage");
        Flicker(body.Sprite("propeller-0", 1.04f, -0.04f).Node, "propeller", 0.15f);
        // Starts hidden; the "fire" state switches it on for a moment.
        body.Sprite("ui/fx/sparkle", 1.25f, -0.04f).Named("flash").Node.Active = false;
        return plane;
    }

    public static Player Ship(Scene scene)
    {
        var ship = scene.Add<Player>(tag: Tags.Player);
        var node = ship.Node;
        node.X = -4.2f;
        // Smaller than the picture: a near miss is a miss.
        node.Add<HitBox>(box => (box.Size, box.Offset, box.Trigger) = (new(1.3f, 0.6f), new(0, 0.05f), true));
        // The player sits on the node that Build returns, so the paths in States begin below
        // "plane".
        ship.anim = Build(node, 0, 0).Add<StatePlayer>(player => player.Machine = States());
        (ship.pos_1, ship.pos_2, ship.pos_3) =
            (node.Child("nose", 1.1f, 0), node.Child("lower", 0.9f, -0.32f), node.Child("upper", 0.9f, 0.32f));
        (ship.bullet_1, ship.bullet_2, ship.bullet_3) = (Shot(1), Shot(2), Shot(3));
        (ship.force_field_1, ship.force_field_2, ship.force_field_3) = (Shield(1), Shield(2), Shield(3));
        // Starts just behind the tail and is drawn one order below the ship. StillAtRest goes on
        // the same node, where it looks for the emitter.
        node.Child("trail", -1.05f, 0).Add<ParticleEmitter>(trail =>
        {
            (trail.Sprites, trail.Rate, trail.SortingOrder) = ([Assets.Sprite("ui/fx/puff")], 12, Orders.Ship - 1);
            trail.Direction = 180;
            trail.Spread = 16;
            trail.Speed = 1.2f;
            trail.Life = 0.55f;
            trail.Size = (0.3f, 0.5f);
        }).Node.Add<StillAtRest>();
        return ship;
    }

    private static StateMachine States()
    {
        var states = new StateMachine("aeroplane");
        // These states loop, so their first and last keys describe the same position and the
        // repeat shows no jump. "fire" is the exception: it snaps back for the next kick.
        Flying("normal", 1.4f).Y(0, 0.05f, 0, -0.05f, 0).Turn(0, 2, 0, -2, 0);
        Flying("up", 0.5f).Turn(12, 14, 12);
        Flying("down", 0.5f).Turn(-12, -14, -12);
        Flying("front", 0.4f).Turn(-4, -5, -4).ScaleX(1.05f, 1.08f, 1.05f);
        Flying("back", 0.4f).Turn(6, 8, 6).ScaleX(0.96f, 0.94f, 0.96f);
        // The body starts 0.12 back and has recovered by key 0.25; the flash is already out at
        // 0.15.
        Flying("fire", 0.8f, Face.Happy).X((0, -0.12f), (0.25f, 0), (1, 0))
            .Part("body/flash").Active((0, true), (0.15f, false), (1, false));
        Flying("damage", 0.25f, Face.Surprised).Turn(0, 14, 0, -14, 0).Y(0, 0.08f, 0);
        Flying("death", 0.9f, Face.Sad).Turn(0, -180, -360);
        return states;

        // The face is set on entry even when it is null, so a sad or happy look does not carry
        // over into a state that names none.
        State Flying(string name, float seconds, Face? face = null) =>
            states.State(name, seconds).Loop().OnEnter(plane => plane["body/pilot"].Get<Puppet>().Face = face).Part("body");
    }

    /// <summary>
    /// Gives the part a state player of its own, so it keeps turning whatever state the ship is in.
    /// </summary>
    private static void Flicker(Node part, string frames, float seconds)
    {
        var states = new StateMachine(frames);
        states.State("turning", seconds).Loop().Pictures(Assets.Frames(frames));
        part.Add<StatePlayer>().Machine = states;
        part.Add<StillAtRest>();
    }

    private static Node Shot(int level)
    {
        var shot = Node.Template("sparkle");
        shot.Tag = Tags.Shot;
        shot.Sprite($"shot-{level}", order: Orders.Shots).Node.Pulsing(0.12f, 0.2f);
        shot.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (0.42f, true));
        return shot.Add<Player_bullet>().Node;
    }

    /// <summary>A bubble, with a badge circling it for each hit that it will take. The ship swells it to its size.</summary>
    private static Node Shield(int level)
    {
        var shield = Node.Template("shield");
        shield.Scale = 0.5f;
        // The bubble's 0.48 multiplies the shield's 0.5, so it begins at 0.24 of its picture's
        // size.
        shield.Sprite($"bubble-{level}", 0, 0.12f, Orders.Ship - 1).Node.Spinning(50).Scale = 0.48f;
        return shield;
    }

    /// <summary>Dresses the puppet for flying, once it has been put together.</summary>
    private sealed class Pilot : Component
    {
        protected override void OnStart()
        {
            var puppet = Get<Puppet>();
            puppet.Shadow.Enabled = false;
            puppet.Wear(Assets.Sprite("goggles"));
        }
    }
}
