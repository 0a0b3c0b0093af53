namespace Plodrakin.Edition;

/// <summary>Outside the mainland the callbacks need no rules of their own.</summary>
public sealed class AntiAddictionDelegateOther : AntiAddictionDelegateBase;
