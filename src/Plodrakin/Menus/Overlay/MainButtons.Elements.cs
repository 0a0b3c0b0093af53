/*
 * Ties interface elements to delegates found by name and animates them in and out. Bind hooks up
 * an element's press and, if there is a visibility rule, keeps a ButtonState in buttonTransforms.
 * Animate then moves one state by a time step: IsWanted decides the direction, Slide shifts the
 * element and ShowOrHide switches it on or off. The named state fields let the other menu code ask
 * how far a menu is shown, and are null until bound.
 */
namespace Plodrakin.Menus;

public sealed partial class MainButtons
{
    const float timeToScale = 0.5f;
    const float timeItTakesToScaleOut = 0.2f;

    public readonly List<NamedUIElement> namedUIElements = [];
    public readonly List<ButtonState> buttonTransforms = [];

    public ButtonState? SetReminderMenuState;
    public ButtonState? ReviveMenuState;
    public ButtonState? DoubleCoinsMenuState;
    public ButtonState? ProcessingState;
    public ButtonState? BadgeUnlockMenuState;
    public ButtonState? UnpauseState;

    /// <summary>How far one named element is shown, and the rules that decide it.</summary>
    public sealed class ButtonState(NamedUIElement namedUIElement, ShouldBeVisible visibilityCheck)
    {
        public readonly NamedUIElement namedUIElement = namedUIElement;
        public readonly Transform transform = namedUIElement.Transform;
        /// <summary>
        /// Taken when the state is made, so Bind has to run before anything has scaled the element;
        /// Animate multiplies this by the current amount.
        /// </summary>
        public readonly Vector3 defaultScale = namedUIElement.Transform.LocalScale;
        public readonly ShouldBeVisible visibilityCheck = visibilityCheck;
        public MinimalVisibilityTime? minimalVisibilityTimeCheck;
        public AnimationSpeed? animationSpeedCheck;

        /// <summary>0 when hidden, 1 when fully shown.</summary>
        public float visibility;
        public float ensureVisibleUntilTime;

        /// <summary>The local position at which the element was last fully shown.</summary>
        public Vector3 initialPosition;
        public bool hasSetInitialPosition;

        public Vector3 positionalOffsetWhenDissaperaing => namedUIElement.positionalOffsetWhenDissaperaing;
    }

    /// <summary>
    /// Gives the change in visibility per second: 1 / 0.5 = 2 when appearing and 1 / 0.2 = 5 when
    /// leaving.
    /// </summary>
    public static float DefaultAnimationSpeed(bool shouldBeVisible) =>
        1 / (shouldBeVisible ? timeToScale : timeItTakesToScaleOut);

    void Bind(NamedUIElement element)
    {
        string name = element.uiName;
        if (GetDelegateWithName<ButtonPressed>(name) is { } pressed)
            element.Owner.Get<MeshButton>()?.onClick.Add(pressed.Invoke);
        // An element without a rule keeps its press but gets no state to animate.
        if (GetDelegateWithName<ShouldBeVisible>(name) is not { } visibilityRule)
            return;

        var state = new ButtonState(element, visibilityRule)
        {
            minimalVisibilityTimeCheck = GetDelegateWithName<MinimalVisibilityTime>(name),
            animationSpeedCheck = GetDelegateWithName<AnimationSpeed>(name),
        };
        buttonTransforms.Add(state);
        // The first element bound under a name keeps the field; a later one still joins the list.
        _ = name switch
        {
            "SetReminderMenu" => SetReminderMenuState ??= state,
            "ReviveMenu" => ReviveMenuState ??= state,
            "DoubleCoinsMenu" => DoubleCoinsMenuState ??= state,
            "Processing" => ProcessingState ??= state,
            "BadgeUnlockMenu" => BadgeUnlockMenuState ??= state,
            "Unpause" => UnpauseState ??= state,
            _ => null,
        };
    }

    void Animate(ButtonState state, float dt)
    {
        bool show = IsWanted(state);
        float speed = state.animationSpeedCheck?.Invoke(show) ?? DefaultAnimationSpeed(show);
        // Read before the step, so that staysFull means full both before and after it.
        bool wasFull = state.visibility == 1;
        state.visibility = Calc.MoveTowards(state.visibility, show ? 1 : 0, speed * dt);

        state.transform.LocalScale = state.defaultScale * GetScaleForInAmount(state.visibility);
        Slide(state, staysFull: wasFull && state.visibility == 1);
        ShowOrHide(state);
    }

    static bool IsWanted(ButtonState state)
    {
        bool show = state.visibilityCheck();
        if (state.minimalVisibilityTimeCheck?.Invoke() is not (> 0 and float minimalTime))
            return show;

        // The minimum starts only from fully hidden. With 2 seconds asked for at time 10, the
        // element stays wanted until 12 even if its rule turns false at 10.5.
        if (show && state.visibility == 0)
            state.ensureVisibleUntilTime = Game.unscaledTime + minimalTime;
        return show || Game.unscaledTime < state.ensureVisibleUntilTime;
    }

    void Slide(ButtonState state, bool staysFull)
    {
        // The resting place is read on the first visible step and then only while fully shown.
        // Reading it during a slide would take the offset in and let the element drift.
        if (state.visibility > 0 && (staysFull || !state.hasSetInitialPosition))
        {
            state.initialPosition = state.transform.LocalPosition;
            state.hasSetInitialPosition = true;
        }

        Vector3 offset = state.positionalOffsetWhenDissaperaing;
        if (state.hasSetInitialPosition && !staysFull && offset != Vector3.Zero)
        {
            state.transform.LocalPosition =
                state.initialPosition + offset * positionOffsetCurve.Evaluate(1 - state.visibility);
        }
    }

    static void ShowOrHide(ButtonState state)
    {
        const float EventCoinDepth = 50;

        string name = state.namedUIElement.uiName;
        // After a death the coin counter keeps whatever active state it has; only its CoinPos
        // child is moved in depth.
        if (game.HasPlayerDied && name == "CoinCounter")
        {
            if (state.transform.Find("CoinPos") is { } coinPosition)
                coinPosition.LocalPosition = coinPosition.LocalPosition.WithZ(IsInEventWorld ? EventCoinDepth : 0);
            return;
        }

        bool isReplacedByEvent = game.HasPlayerDied && name == "Score" && IsInEventWorld;
        state.transform.Owner.IsActive = state.visibility > 0 && !isReplacedByEvent;
    }
}
