namespace Plodrakin.Platform;

/// <summary>One call to the GPU: a run of a <see cref="DrawList"/>'s instances that share their state.</summary>
public record struct Batch(DrawState State, int FirstInstance, int InstanceCount);
