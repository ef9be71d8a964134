using Microsoft.Extensions.Logging;

namespace Pluvo.Engine.Tests;

/// <summary>The base of engine tests: a fresh world each, which fails the test if an error was logged and not taken.</summary>
public abstract class TestWorld : IDisposable, ILogger
{
    private readonly List<string> errors = [];

    protected TestWorld()
    {
        Log.Sink = this;
        World = new World(new WorldSettings { Seed = 1, ReportsWiring = true });
    }

    protected World World { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            errors.Add($"{format(state, cause)} {cause}");
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step();
    }

    protected void Play(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <summary>Builds a scene and leaves it just before its first frame.</summary>
    protected void Load(Action<Scene> build)
    {
        string name = $"scene-{World.Registry.SceneNames.Count()}";
        World.Registry.Scene(name, build);
        Scenes.Load(name);
        Step();
    }

    /// <summary>Posts events, a frame each.</summary>
    protected void Post(params InputEvent[] events)
    {
        foreach (var happened in events)
        {
            World.Input.Post(happened);
            Step();
        }
    }

    protected void Tap(float x, float y) => Post(InputEvent.Down(new(x, y)), InputEvent.Up(new(x, y)));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
