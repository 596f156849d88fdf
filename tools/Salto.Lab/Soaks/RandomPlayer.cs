using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Widgets;
using Salto.Providers.Ads;

namespace Salto.Lab.Soaks;

/// <summary>Taps, drags and presses keys at random, and is drawn to the controls that it has tried least.</summary>
sealed class RandomPlayer(GameSession game, RandomGenerator dice, Diary diary)
{
    static readonly Key[] Keys = [Key.Space, Key.Space, Key.Escape, Key.Escape, Key.Enter, Key.Left, Key.Right];

    readonly Curiosity curiosity = new(dice);

    /// <summary>Without it, the button that wipes the progress is hit only by accident.</summary>
    public bool mayReset { get; set; }

    Vector2 anywhere => new Vector2(dice.value, dice.value) * Display.size;

    /// <summary>One gesture, and a wait of anything from no frame to the length of an ad.</summary>
    public void act()
    {
        var sight = Sight.of(game);
        var roll = dice.value;
        if (HangCheck.isJumping && roll < 0.6f)
            jump();
        else if (roll < 0.7f)
            tapControl(sight);
        else if (roll < 0.82f)
            scroll(sight);
        else
            dice.pick<Action>(pressKey, pressKey, tapBlindly, () => drag(anywhere), mash, type)();

        game.run();
        var isAdRunning = SceneObject.findAll<HouseCard>().Any();
        game.runFor(isAdRunning && dice.value < 0.7f ? 5.2 : dice.pick(0, 0, 0.1, 0.4, 0.4, 0.4, 0.7, 1.5));
    }

    /// <summary>A gesture of someone who wants out: it favours no control for being new.</summary>
    public void fumble()
    {
        var controls = Sight.of(game).controls.Where(isAllowed).ToArray();
        if (controls.Length > 0 && dice.value < 0.7f)
            tap(dice.pick(controls));
        else
            dice.pick<Action>(pressKey, tapBlindly)();
    }

    /// <summary>Goes back to a control that it has seen and hardly tried, as far as the old way still leads.</summary>
    public void revisit()
    {
        var route = curiosity.chooseRoute();
        while (route.Count > 0)
        {
            var inView = Sight.of(game).controls.Where(isAllowed).ToLookup(control => control.sceneObject.path);
            var furthest = route.FindLastIndex(inView.Contains);
            if (furthest < 0)
                return;

            tap(inView[route[furthest]].First());
            route.RemoveRange(0, furthest + 1);
            game.runFor(0.7);
        }
    }

    void tapControl(Sight sight)
    {
        if (curiosity.choose(sight.controls.Where(isAllowed)) is not { } control)
            return;

        curiosity.noteTap(control);
        tap(control);
    }

    bool isAllowed(Widget control) => mayReset || control.name != "Reset";

    void tap(Widget control)
    {
        diary.note($"tap {control.sceneObject.path}");
        game.input.movePointer(Canvas.toScreenPoint(control.worldCenter));
        for (var clicks = dice.value < 0.1f ? 2 : 1; clicks > 0; clicks--)
            game.holdPointer(dice.pick(0, 0.03));
    }

    void tapBlindly()
    {
        var point = anywhere;
        diary.note($"tap at {point}");
        game.tapAt(point);
    }

    void scroll(Sight sight)
    {
        if (sight.lists.LastOrDefault() is not { } list)
        {
            tapControl(sight);
            return;
        }

        var center = Canvas.toScreenPoint(list.widget.worldCenter);
        if (dice.value < 0.4f)
        {
            drag(center);
            return;
        }

        diary.note($"wheel over {list.sceneObject.path}");
        game.input.movePointer(center);
        game.input.turnWheel(dice.range(-9, 5));
    }

    void drag(Vector2 from)
    {
        // At times the pointer leaves the window.
        var to = anywhere * 1.4f - Display.size * 0.2f;
        diary.note($"drag from {from} to {to}");
        game.input.movePointer(from);
        game.input.pressPointer();
        for (int step = 1, steps = dice.range(1, 20); step <= steps; step++)
        {
            game.run();
            game.input.movePointer(Vector2.Lerp(from, to, (float)step / steps));
        }

        game.input.releasePointer();
    }

    void pressKey()
    {
        var key = dice.value < 0.8f ? dice.pick(Keys) : dice.pick(Enum.GetValues<Key>());
        diary.note($"press {key}");
        game.press(key);
    }

    /// <summary>A key and a click in the same frame, which may ask for two things at once.</summary>
    void mash()
    {
        var key = dice.pick(Keys);
        diary.note($"press {key} together with");
        game.input.press(key);
        tapControl(Sight.of(game));
        game.input.release(key);
    }

    void type()
    {
        var text = dice.pick("Ann", " ", "${name}{0}", "<icon:coin", "é漢😀", new string('W', 300));
        diary.note("type");
        game.type(text);
    }

    void jump()
    {
        var seconds = dice.range(0f, 1.3f);
        diary.note($"hold for {seconds:F2} s");
        if (dice.value < 0.5f)
        {
            game.hold(seconds);
            return;
        }

        game.input.movePointer(Display.size / 2);
        game.holdPointer(seconds);
    }
}
