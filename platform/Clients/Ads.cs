namespace Pluvo.Platform;

/// <summary>The ads service. It fetches adverts and follows their course; drawing them is the presenter's business.</summary>
public sealed class Ads
{
    /// <summary>The ad unit of the advert for our own games.</summary>
    public const string HouseUnit = "house";

    private readonly Http http;
    private readonly Links links;

    internal Ads(Http http, Links links)
    {
        this.http = http;
        this.links = links;
    }

    /// <summary>
    /// Puts an interstitial's advert on screen, binds its close button to <see cref="Interstitial.Close"/> and takes it away on
    /// <see cref="Interstitial.Closed"/>. Without a presenter, every interstitial fails to load.
    /// </summary>
    public Action<Interstitial>? Presenter { get; set; }

    public void Initialise(Action? done = null) => Request.Answer(true).Then(_ => done?.Invoke());

    public Interstitial CreateInterstitial(string unit) => new(this, links, unit);

    internal Request<Advert> Fetch(string unit) => Presenter is null
        ? Request.Fail<Advert>("Nothing can show an advert.")
        : http.Post(Http.Service("advert", new() { ["unit"] = unit }), answer => new Advert(
            (string?)answer["headline"] ?? throw new InvalidDataException("The answer is not an advert."),
            (string?)answer["text"] ?? "",
            (string?)answer["link"]));
}
