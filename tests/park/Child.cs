namespace Pluvo.Games.Park.Tests;

/// <summary>What a child does in the park, by pointer and key.</summary>
internal static class Child
{
    public static bool IsRideOver => Node.Find("final score") is not null;

    public static int StarsShown => Enumerable.Range(1, 3).Count(star => Node.Find($"star {star}") is not null);

    public static TestApp NewApp() => new(new ParkModule());

    public static TestApp InCoaster() => NewApp().OpenScene(Coaster.Game, Coaster.BaseName);

    public static TestApp InArena() => NewApp().OpenScene(Bumper.Game, Bumper.BaseName);

    /// <summary>From the opening screen, tapping "next" until the story is over.</summary>
    public static TestApp SkipStory(this TestApp app)
    {
        app.Tap("play").WaitFor("next");
        while (app.CanTap("next"))
            app.Tap("next").Wait(0.1f);
        return app;
    }

    public static TestApp GoHomeBy(this TestApp app, string button) =>
        app.LeaveBy(button);

    /// <summary>Answers each request after some thought, until the ride is over.</summary>
    public static TestApp StrikePoses(this TestApp app, float thought, Action<int>? asked = null, Action<int>? struck = null)
    {
        var ride = app.Find<BiloRollerCoasterManager>();
        for (int request = 1; app.NextRequest(ride); request++)
        {
            app.Wait(thought);
            asked?.Invoke(request);
            app.Tap($"controls/pose-{(int)ride.currentGrimace}");
            struck?.Invoke(request);
        }

        return app;
    }

    public static bool NextRequest(this TestApp app, BiloRollerCoasterManager ride)
    {
        app.WaitUntil(() => ride.currentGrimace != BiloGrimacesDatabase.Grimace.NONE || ride.train.delegate_onEndPath is null);
        return !IsRideOver;
    }

    /// <summary>Steers for a moment towards a power-up, or else the nearest car that would score.</summary>
    public static void Chase(this TestApp app, BumperCarManager game, bool byKey)
    {
        var car = game.carPlayer.Node;
        var goal = Node.FindAll<PowerupBehaviour>().Find(prize => !prize.hasActivated)?.Node
            ?? game.aiCars.OrderBy(rival => rival.Hit).ThenBy(rival => Vector2.Distance(rival.Node.XY, car.XY)).First().Node;
        float turn = Maths.Turn(car.Angle, (goal.XY - car.XY).Angle);
        float hold = Math.Min(Math.Abs(turn) / 200, 0.5f);
        if (byKey)
            app.Key(turn > 0 ? Key.Left : Key.Right, hold);
        else
            app.PressAt(new(turn > 0 ? 80 : 1200, 90)).Wait(hold).Release();
        app.Wait(0.5f);
    }
}
