namespace Plodrakin.Platform;

/// <summary>A page that ships with the game and stands in for a web page. The content gives it its text.</summary>
public sealed class BundledPage : Component
{
    public const string TermsPath = "Services/Terms";
    public const string PrivacyPath = "Services/Privacy";

    /// <summary>The privacy page for those who play in another language than Chinese.</summary>
    public const string EnglishPrivacyPath = "Services/PrivacyEnglish";

    public void Close() => Owner.Destroy();
}
