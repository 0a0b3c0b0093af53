namespace Plodrakin.Progression;

/// <summary>Holds the place of a provider that this edition does without.</summary>
public sealed class AdProvider_StubA : PlodraAds.AdProvider
{
    public string GetProviderName() => "StubA";
}
