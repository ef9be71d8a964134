namespace Pluvo.Platform;

/// <summary>A request under way, whatever it answers.</summary>
internal interface IExchange
{
    /// <summary>Lets time pass. Answers false once the request is over.</summary>
    bool Step(float seconds);

    void Cancel();
}
