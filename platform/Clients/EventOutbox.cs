using System.Text.Json.Nodes;

namespace Pluvo.Platform;

/// <summary>Carries analytics events to the server in order, a batch at a time, and keeps the latest while it is away.</summary>
internal sealed class EventOutbox(Http http)
{
    private const int MostKept = 500;
    private const int LargestBatch = 20;
    private const float RetrySeconds = 15;

    private readonly List<JsonObject> waiting = [];
    private readonly HashSet<string> started = [];
    private bool isSending;
    private bool mayHaveNews;
    private float rest;

    /// <summary>A service's events wait here until it is started.</summary>
    public void Start(string service) => mayHaveNews |= started.Add(service);

    public void Add(string service, JsonObject sent)
    {
        if (waiting.Count == MostKept)
            waiting.RemoveAt(0);
        sent["service"] = service;
        waiting.Add(sent);
        mayHaveNews = true;
    }

    /// <summary>How many of the coming frames go by before it sends: none while a batch is on its way.</summary>
    public int IdleFrames => isSending ? 0 : mayHaveNews ? PlatformSystem.FramesIn(rest) : int.MaxValue;

    public void Step(float seconds)
    {
        rest -= seconds;
        if (mayHaveNews && !isSending && rest <= 0)
            SendBatch();
    }

    private void SendBatch()
    {
        var batch = waiting.Where(sent => started.Contains((string)sent["service"]!)).Take(LargestBatch).ToList();
        mayHaveNews = isSending = batch.Count > 0;
        if (!isSending)
            return;

        var body = new JsonObject { ["events"] = new JsonArray([.. batch.Select(sent => sent.DeepClone())]) };

        // A batch that the server rejects would be rejected for ever, and hold up all after it: it counts as dealt with.
        http.Send(Http.Service("events", body), reply => reply.IsSuccess || reply.Status is 400 or 413).Outcome.Then(dealtWith =>
        {
            isSending = false;
            if (dealtWith.Result)
                waiting.RemoveAll(batch.Contains);
            else
                rest = RetrySeconds;
        });
    }
}
