/*
 * Counts loads and records shown adverts, then calls the matching callback at once, within the
 * manager's own request; a test swaps callbacks to script the outcome.
 */
namespace Kiln.Tests;

/// <summary>An advert network that does what a test tells it to.</summary>
sealed class ScriptedAdverts : IAdvertNetwork
{
    public Action<Advert> OnLoad { get; set; } = advert => advert.ReportLoaded();

    /// <summary>
    /// By default a shown advert reports nothing, which leaves the manager to its timeouts.
    /// </summary>
    public Action<Advert> OnShow { get; set; } = _ => { };

    public int Loads { get; private set; }

    public List<Advert> Shown { get; } = [];

    public void Initialise() { }

    public void Load(Advert advert, AdvertRequest request)
    {
        Loads++;
        OnLoad(advert);
    }

    public void Show(Advert advert)
    {
        Shown.Add(advert);
        OnShow(advert);
    }

    public void Release(Advert advert) { }
}
