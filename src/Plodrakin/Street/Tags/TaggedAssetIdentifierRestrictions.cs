/*
 * Scopes form a chain from a transform up through its ancestors. Before a choice,
 * GetActiveTagRestrictions walks the chain and gathers the variants already settled; after it,
 * IdentifierWasChosenForTag walks the same chain and records the variant wherever the tag is still
 * open. The choices last until the component is disabled.
 */
namespace Plodrakin.Street;

/// <summary>Makes all props chosen below it share one variant of a tag: a fixed one, or the first chosen.</summary>
public sealed class TaggedAssetIdentifierRestrictions : Component
{
    public struct TagRestriction
    {
        public int tag;

        /// <summary>0 leaves the variant to the first choice.</summary>
        public int forceAlwaysToBeThisIdentifier;
        public int currentlyChosenIdentifier;
    }

    /// <summary>
    /// One list is refilled by each call of the overload that returns it, which spares an
    /// allocation but overwrites the earlier result.
    /// </summary>
    static RestrictedTagIdentifiers s_singleRestrictionsResult = new();

    public TagRestriction[] ensureIdentifiersAreSameForTags = [];

    /// <summary>
    /// Kept apart from the parent so that finding none is remembered as well.
    /// </summary>
    bool _hasCachedParent;
    TaggedAssetIdentifierRestrictions? _cachedParent;

    public TaggedAssetIdentifierRestrictions? parentRestrictions
    {
        get
        {
            // The search starts at the parent because Nearest also looks at the transform it is
            // given; starting here would return this scope and loop forever.
            if (!_hasCachedParent)
                _cachedParent = Nearest(Transform.Parent);
            _hasCachedParent = true;
            return _cachedParent;
        }
    }

    /// <summary>The restrictions in force at <paramref name="transform"/>, valid until the next call.</summary>
    public static RestrictedTagIdentifiers GetActiveTagRestrictions(Transform? transform)
    {
        GetActiveTagRestrictions(transform, ref s_singleRestrictionsResult);
        return s_singleRestrictionsResult;
    }

    public static void GetActiveTagRestrictions(Transform? transform, ref RestrictedTagIdentifiers result)
    {
        result.Clear();
        // Walks from the innermost scope outwards, and AddTagIdentifier keeps the first entry for
        // a tag. So an inner choice of 3 beats an outer choice of 5, but gives way to an outer
        // forced 5. Tags still at 0 are skipped there and block nothing further out.
        for (var scope = Nearest(transform); scope != null; scope = scope.parentRestrictions)
        {
            foreach (ref TagRestriction restriction in scope.ensureIdentifiersAreSameForTags.AsSpan())
            {
                bool isForced = restriction.forceAlwaysToBeThisIdentifier != 0;
                if (isForced)
                    restriction.currentlyChosenIdentifier = restriction.forceAlwaysToBeThisIdentifier;
                result.AddTagIdentifier(restriction.tag, restriction.currentlyChosenIdentifier, isForced);
            }
        }
    }

    public static void IdentifierWasChosenForTag(Transform? transform, int tag, int identifier)
    {
        for (var scope = Nearest(transform); scope != null; scope = scope.parentRestrictions)
            scope.NoteChoice(tag, identifier);
    }

    /// <summary>
    /// Forgets the cached parent and the choices, so that the object can be enabled again under
    /// another parent and settle on new variants.
    /// </summary>
    protected override void OnDisable()
    {
        _hasCachedParent = false;
        _cachedParent = null;
        foreach (ref TagRestriction restriction in ensureIdentifiersAreSameForTags.AsSpan())
            restriction.currentlyChosenIdentifier = 0;
    }

    static TaggedAssetIdentifierRestrictions? Nearest(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
        {
            if (transform.Owner.Get<TaggedAssetIdentifierRestrictions>() is { } scope)
                return scope;
        }
        return null;
    }

    void NoteChoice(int tag, int identifier)
    {
        foreach (ref TagRestriction restriction in ensureIdentifiersAreSameForTags.AsSpan())
        {
            if (restriction.tag != tag)
                continue;
            // Only the first choice sticks; an identifier of 0 leaves the tag open for a later
            // one.
            if (restriction.currentlyChosenIdentifier == 0)
                restriction.currentlyChosenIdentifier = identifier;
            return;
        }
    }
}
