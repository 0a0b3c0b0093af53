/*
 * Makes objects marked as templates, either by running a builder under a flag or by copying an
 * existing tree. Copying takes two passes: CopyShape recreates objects, poses and components and
 * pairs each original with its twin, then CopyAsleep fills in the copied fields. Fields wait
 * because one may refer to an object further on in the tree, which must be mapped first.
 */
using System.Reflection;

namespace Plodrakin.Platform;

/// <summary>Builds and copies trees of objects that do not run.</summary>
public static class Template
{
    internal static bool IsBeingBuilt { get; private set; }

    /// <summary>Every object without a parent that the builder makes is a template.</summary>
    public static T Build<T>(Func<T> builder)
    {
        // Restoring the earlier value rather than false keeps an outer build going after a nested
        // one ends, even by an exception.
        bool outer = IsBeingBuilt;
        IsBeingBuilt = true;
        try
        {
            return builder();
        }
        finally
        {
            IsBeingBuilt = outer;
        }
    }

    internal static SceneObject CopyAsleep(SceneObject original, Transform? parent)
    {
        var duplicator = new Duplicator();
        List<(Component Original, Component Copy)> pairs = [];
        SceneObject root = CopyShape(original, null, duplicator, pairs);
        foreach ((Component from, Component to) in pairs)
        {
            foreach (FieldInfo field in from.Kind.CopiedFields)
                field.SetValue(to, duplicator.Duplicate(field.GetValue(from)));
        }
        root.Transform.SetParent(parent, keepWorldPose: false);
        return root;
    }

    static SceneObject CopyShape(
        SceneObject original, Transform? parent, Duplicator duplicator, List<(Component, Component)> pairs)
    {
        var copy = new SceneObject(original.Name, parent, isTemplate: true)
        {
            Layer = original.Layer,
            Tag = original.Tag,
            IsActive = original.IsActive,
        };
        Transform pose = original.Transform;
        copy.Transform.SetLocal(pose.LocalPosition, pose.LocalRotation, pose.LocalScale);
        duplicator.Map(original, copy);
        duplicator.Map(pose, copy.Transform);
        // Index 0 is the transform, which the new object already has and which is mapped above.
        for (int i = 1; i < original.components.Count; i++)
        {
            Component component = original.components[i];
            Component twin = copy.Add(component.Kind.Create());
            duplicator.Map(component, twin);
            pairs.Add((component, twin));
        }
        foreach (Transform child in pose.Children)
            CopyShape(child.Owner, copy.Transform, duplicator, pairs);
        return copy;
    }
}
