namespace Plodrakin.Platform;

/// <summary>Lower orders start up and step first. The default is 0; equal orders go by time of enabling.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StepOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
