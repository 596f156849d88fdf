using Salto.Audio.Tracks;
using Salto.Foundation.Variation;
using Salto.Platform.Audio;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Interface.Animations;

/// <summary>Plays the logo with its sound and then loads the next scene; a tap skips the rest.</summary>
public sealed class LogoSplash : Component, IClickListener
{
    /// <summary>The first frames of the app are long ones and would swallow the start of the animation.</summary>
    public const int FRAMES_BEFORE_ANIMATION = 2;

    /// <summary>The sound whose cues are bound to <see cref="animateEvent"/>.</summary>
    public AudioEvents? audioEvents;

    public SoundSource? bgAudio;
    public float audioStartTime = 1;
    public float splashLength = 2.5f;

    /// <summary>For developers: the splash repeats instead of ending.</summary>
    public bool test;

    public SceneObject? animate;
    public VariedVector2 animateSize = new();
    public float animateTime;
    public bool skip = true;
    public UIAnimation? zoom;
    public string nextSceneName = "";

    Tween? currentTween;
    bool ready;
    int frameNumber;

    public void startAnimation()
    {
        callAfter(audioStartTime, playAudio);
        callAfter(splashLength, loadGame);
        zoom?.play();
        bgAudio?.play();
    }

    public void playAudio() => audioEvents?.playAudioWithEvents();

    /// <summary>Kicks the logo out of shape and lets it settle.</summary>
    public void animateEvent()
    {
        if (animate == null)
            return;

        currentTween?.cancel();
        animate.transform.localScale = new Vector3(animateSize.value, 1);
        currentTween = Tween.scale(animate.transform, Vector3.One, animateTime);
    }

    public void loadGame()
    {
        if (ready)
            return;

        if (test)
        {
            startAnimation();
            return;
        }

        ready = true;
        if (nextSceneName.Length > 0)
            SceneLoader.load(nextSceneName);
    }

    public void onClick(PointerEvent pointer)
    {
        if (!skip)
            return;

        Log.info("Skip");
        loadGame();
    }

    protected override void onFrame()
    {
        if (frameNumber <= FRAMES_BEFORE_ANIMATION && frameNumber++ == FRAMES_BEFORE_ANIMATION)
            startAnimation();
    }
}
