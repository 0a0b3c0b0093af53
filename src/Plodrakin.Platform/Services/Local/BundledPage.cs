namespace Plodrakin.Platform;

/// <summary>A page that ships with the game and stands in for a web page. The content gives it its text.</summary>
public sealed class BundledPage : Component
{
    public const string TermsPath = "Services/Terms";
    public const string PrivacyPath = "Services/Privacy";

    public void Close() => Owner.Destroy();
}
