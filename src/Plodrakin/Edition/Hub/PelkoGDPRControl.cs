namespace Plodrakin.Edition;

/// <summary>The buttons of the consent view of other regions.</summary>
public sealed class PelkoGDPRControl : Component
{
    public void AgreeGDPR()
    {
        Inventory.Instance.PelkoGDPRValue.Bool = true;
        Owner.IsActive = false;
    }

    public void Privacypolicy() => Services.Sdk.OpenWebPage(Services.Sdk.PrivacyPolicyLink);
}
