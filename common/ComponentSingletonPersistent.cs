namespace Pluvo.Common;

/// <summary>A component whose first object outlives scene loads; any later one destroys its whole object.</summary>
public abstract class ComponentSingletonPersistent<T> : Component where T : ComponentSingletonPersistent<T>
{
    public static T? Instance { get => field.Live; set; }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = (T)this;
        Node.KeepAcrossScenes();
    }
}
