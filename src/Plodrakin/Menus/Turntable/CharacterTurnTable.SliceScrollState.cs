namespace Plodrakin.Menus;

public sealed partial class CharacterTurnTable
{
    /// <summary>One lane: its pieces, the one at its middle, and how it is moving.</summary>
    public sealed class SliceScrollState(CharacterSlice.Type type)
    {
        internal static readonly Glide Glide = new(0.9f);

        public readonly ArrowState leftArrowState = new();
        public readonly ArrowState rightArrowState = new();

        /// <summary>The lane's piece of each character, in character order.</summary>
        public CharacterSliceProperties?[] selectableSlices = [];

        public int selectedIndex;

        /// <summary>Offset from the selection in items; within half an item unless pulled past an end.</summary>
        public float listPosition;

        /// <summary>The offset as it is shown, which resists being pulled past an end.</summary>
        public float cappedListPosition;

        public float velocity;
        public int willLandAtSelectionOffset;

        /// <summary>The lane moved freely this frame.</summary>
        public bool canConfirmSelection;

        internal readonly VelocitySamples velocities = new();
        internal float totalMouseMoveDistance;
        internal float listPositionWhenTouchingStarted;
        internal Vector2 previousMousePosition;

        /// <summary>Where the press began: items from the middle of the lane, and height in the world.</summary>
        internal Vector2 startTouchPos;

        internal bool inputDown;

        /// <summary>The press has become a drag.</summary>
        internal bool inputTaken;

        internal bool lastMoveWasFromDrag;

        int lastUnlockedIndexWasGoingToLandAt;

        /// <summary>The saved choice, a catalogue index.</summary>
        public InventoryItem savedIndex => Inventory.GetSelectionValueForSliceType(type);

        public int maxScrollIndex => Math.Max(selectableSlices.Length - 1, 0);

        public int willLandAtIndex => ClampIndex(selectedIndex + willLandAtSelectionOffset);

        public CharacterSliceProperties? selectedSlice => SliceAt(selectedIndex);

        public CharacterSliceProperties? willLandAtSlice => SliceAt(willLandAtIndex);

        public CharacterSliceProperties? savedSlice =>
            CharacterSliceProperties.GetPropertiesForCharacterAndType(savedIndex.Value, type);

        public bool isSelectedUnlocked => selectedSlice is { isUnlocked: true };

        public bool willLandOnUnlocked => willLandAtSlice is { isUnlocked: true };

        public bool isValidTapPress => inputDown && !inputTaken;

        public bool isSettled =>
            willLandAtSelectionOffset == 0 && !inputDown && MathF.Abs(velocity) < 0.01f
                && MathF.Abs(listPosition) < 0.01f;

        /// <summary>The saved piece is in the lane and can be accepted.</summary>
        internal bool CanSelectSavedSlice =>
            savedSlice is { isUnlocked: true } saved && SliceAt(saved.unlockedIndex) == saved;

        /// <summary>-1 or 1 when the press began on a neighbour of the middle piece, else 0.</summary>
        internal int PressedSide => MathF.Abs(startTouchPos.X) > 0.5f ? MathF.Sign(startTouchPos.X) : 0;

        internal bool IsPastAnEnd =>
            (selectedIndex <= 0 && listPosition < 0) || (selectedIndex >= maxScrollIndex && listPosition > 0);

        public CharacterSliceProperties? SliceAt(int index) =>
            index >= 0 && index < selectableSlices.Length ? selectableSlices[index] : null;

        /// <summary>Lets go of any press and glides to rest on that position.</summary>
        public void ScrollToSelectionIndex(int newSelectedIndex)
        {
            DropPress();
            lastMoveWasFromDrag = false;
            willLandAtSelectionOffset = newSelectedIndex - selectedIndex;
            velocity = Glide.VelocityToRestAt(listPosition, willLandAtSelectionOffset);
            RememberUnlockedLanding();
        }

        /// <summary>Turns from a locked piece to the nearest owned one, trying first the way that it came.</summary>
        public void ScrollToLastUnlocked()
        {
            int back = lastUnlockedIndexWasGoingToLandAt > willLandAtIndex ? 1 : -1;
            int index = GetUnlockedIndexInDirection(willLandAtIndex, back);
            if (index < 0)
                index = GetUnlockedIndexInDirection(willLandAtIndex, -back);
            if (index >= 0 && index != willLandAtIndex)
                ScrollToSelectionIndex(index);
        }

        /// <summary>The first position that holds an owned piece, from the start point on; -1 for none.</summary>
        public int GetUnlockedIndexInDirection(int startPoint, int direction)
        {
            for (int index = startPoint; index >= 0 && index <= maxScrollIndex; index += direction > 0 ? 1 : -1)
            {
                if (SliceAt(index) is { isUnlocked: true })
                    return index;
            }

            return -1;
        }

        /// <summary>How many items further along this lane is than the other.</summary>
        public float GetDifferenceToOtherState(SliceScrollState other) =>
            GetDifferenceToIndex(other.selectedIndex, other.listPosition);

        public float GetDifferenceToIndex(int toIndex, float withOffset) =>
            listPosition - withOffset + (selectedIndex - toIndex);

        /// <summary>
        /// Whether a controller's step to the left (-1) or right (1) scrolls the lane; if not, it moves the focus.
        /// </summary>
        public bool TakesStep(int direction) => CarouselKeys.TakesStep(
            direction, selectedIndex, willLandAtIndex, maxScrollIndex, listPosition);

        internal int ClampIndex(int index) => Math.Clamp(index, 0, maxScrollIndex);

        internal void JumpTo(int index)
        {
            selectedIndex = ClampIndex(index);
            listPosition = 0;
        }

        internal void RememberUnlockedLanding()
        {
            if (willLandOnUnlocked)
                lastUnlockedIndexWasGoingToLandAt = willLandAtIndex;
        }

        internal void DropPress()
        {
            inputDown = false;
            inputTaken = false;
        }

        internal void Damp(float friction)
        {
            float factor = Glide.FrictionForDt(friction);
            listPosition *= factor;
            velocity *= factor;
        }
    }
}
