using Salto.Platform.Widgets.Pointers;

namespace Salto.Character.Control;

/// <summary>The game's one action control, pointer or space, as the character sees it in this frame.</summary>
public sealed class CharacterControls(CharacterController controller)
{
    /// <summary>Swipe units per second: a second finger makes the pointer leap, which is no swipe.</summary>
    public const float maxDoubleSwipeMagnitudePerFrame = 100;

    private const float SwipeUnitsPerScreenHeight = 15;
    private const int MultiTouchAftermathFrames = 2;

    public readonly CharacterController controller = controller;

    public bool actionKeyPressed;
    public bool actionKeyPressedNow;
    public bool actionKeyReleasedNow;

    /// <summary>Real seconds for which the last press lasted.</summary>
    public float actionKeyPressingTime;
    public float actionPressStartTime;

    /// <summary>In pixels.</summary>
    public Vector2 actionKeyPosition;
    public Vector2 actionPressStartPosition;
    public float actionKeyXPositionNormalized;
    public float actionKeyXPositionNormalizedCenter;
    public float actionKeyYPositionNormalized;
    public float actionKeyYPositionNormalizedCenter;

    /// <summary>Pixels per swipe unit.</summary>
    public float swipeResolution;
    public Vector2 actionSwipeAmount;
    public Vector2 actionSwipeAmountPerFrame;
    public int framesSinceMultiTouch;

    /// <summary>Swallows input. A press that is still held when the block lifts arrives then.</summary>
    public bool block;
    public bool delayedPressedNow;

    public bool leftSideOfScreenPressed => actionKeyPressed && actionKeyXPositionNormalizedCenter < 0;

    public bool rightSideOfScreenPressed => actionKeyPressed && actionKeyXPositionNormalizedCenter >= 0;

    public int getSideOfScreenPressed() => leftSideOfScreenPressed ? 1 : rightSideOfScreenPressed ? -1 : 0;

    public void update()
    {
        if (!CharacterController.isInPlay)
        {
            // The last frame of play may have held a press or a release, which must not repeat for ever.
            actionKeyPressedNow = actionKeyReleasedNow = false;
            return;
        }

        readKey();
        readPointer();
        readSwipe();

        if (block)
        {
            delayedPressedNow |= actionKeyPressedNow;
            actionKeyPressed = actionKeyPressedNow = actionKeyReleasedNow = false;
        }
    }

    private void readKey()
    {
        // A press on the HUD, a button or a readout, belongs to it from the press to the release.
        bool pointerCounts = !Pointer.pressBeganOnWidget;
        actionKeyPressed = UserInput.isHeld(Key.Space) || (pointerCounts && UserInput.pointerHeld);
        actionKeyPressedNow = UserInput.wasPressed(Key.Space) || (pointerCounts && UserInput.pointerPressed);
        actionKeyReleasedNow = UserInput.wasReleased(Key.Space) || (pointerCounts && UserInput.pointerReleased);

        // And nothing of a press reaches the figure beneath a dialog, such as the pause dialog, or an ad.
        if (ModalLayer.isUp)
            actionKeyPressed = actionKeyPressedNow = actionKeyReleasedNow = false;

        if (delayedPressedNow && !block && actionKeyPressed)
        {
            actionKeyPressedNow = true;
            delayedPressedNow = false;
        }

        if (actionKeyReleasedNow)
            delayedPressedNow = false;
    }

    private void readPointer()
    {
        actionKeyPosition = UserInput.pointerPosition;
        actionKeyXPositionNormalized = actionKeyPosition.X / Display.width;
        actionKeyYPositionNormalized = actionKeyPosition.Y / Display.height;
        actionKeyXPositionNormalizedCenter = actionKeyXPositionNormalized * 2 - 1;
        actionKeyYPositionNormalizedCenter = actionKeyYPositionNormalized * 2 - 1;

        if (actionKeyPressedNow)
        {
            actionPressStartPosition = actionKeyPosition;
            actionPressStartTime = Clock.realTime;
            actionSwipeAmount = Vector2.Zero;
        }

        if (actionKeyReleasedNow)
            actionKeyPressingTime = Clock.realTime - actionPressStartTime;
    }

    private void readSwipe()
    {
        swipeResolution = Display.height / SwipeUnitsPerScreenHeight;
        var swipe = (actionPressStartPosition - actionKeyPosition) / swipeResolution;
        actionSwipeAmountPerFrame = Clock.deltaTime > 0 ? (swipe - actionSwipeAmount) / Clock.deltaTime : Vector2.Zero;
        actionSwipeAmount = swipe;

        framesSinceMultiTouch = UserInput.touchCount > 1 ? 0 : framesSinceMultiTouch + 1;
        float speed = actionSwipeAmountPerFrame.Length();
        if (framesSinceMultiTouch <= MultiTouchAftermathFrames && speed > maxDoubleSwipeMagnitudePerFrame)
            actionSwipeAmountPerFrame *= maxDoubleSwipeMagnitudePerFrame / speed;
    }
}
