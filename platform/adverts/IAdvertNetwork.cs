namespace Kiln.Platform;

/// <summary>A source of adverts. It answers on the frame loop, through the advert's <c>Report</c> methods.</summary>
public interface IAdvertNetwork
{
    void Initialise();

    void Load(Advert advert, AdvertRequest request);

    /// <summary>Called only with a loaded advert.</summary>
    void Show(Advert advert);

    /// <summary>The advert will not be used again.</summary>
    void Release(Advert advert);
}
