using Salto.Lab.Sessions;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Text;

namespace Salto.Lab.Journeys;

/// <summary>Plays a session as a player would, through real pointer and key events.</summary>
/// <remarks>
/// A target is a widget's name or a label's text, in any case and without its icons; "Store/Buy" is "Buy" somewhere
/// below "Store". Each step waits a few seconds for its target to be in plain view, and throws when it is not.
/// </remarks>
public static class Driver
{
    const double Patience = 5;
    const int MaxWheelTurns = 40;

    extension(HeadlessSession session)
    {
        /// <summary>Clicks a target, first wheeling its list until it shows.</summary>
        public void tap(string target) => session.tapAt(session.reach(target));

        public void tapAt(Vector2 screenPoint)
        {
            session.input.movePointer(screenPoint);
            session.holdPointer(0.03);
            session.run(2);
        }

        /// <summary>Presses on a target and pulls it by that many canvas units, right and up.</summary>
        public void drag(string target, float right, float up, double seconds = 0.3)
        {
            var from = session.reach(target);
            session.input.movePointer(from);
            session.input.pressPointer();
            session.run();
            int steps = Math.Max(1, (int)(seconds / session.frameSeconds));
            for (int step = 1; step <= steps; step++)
            {
                session.input.movePointer(from + new Vector2(right, up) * Canvas.scaleFactor * step / steps);
                session.run();
            }

            session.input.releasePointer();
            session.run();
        }

        /// <summary>Keeps a key down for a while, then lets go.</summary>
        public void hold(double seconds, Key key = Key.Space)
        {
            session.input.press(key);
            session.runFor(seconds);
            session.input.release(key);
            session.run();
        }

        /// <summary>Keeps the pointer's button down for a while, wherever the pointer is.</summary>
        public void holdPointer(double seconds)
        {
            session.input.pressPointer();
            session.runFor(seconds);
            session.input.releasePointer();
            session.run();
        }

        public void press(Key key) => session.hold(0.03, key);

        public void type(string text)
        {
            session.input.type(text);
            session.run();
        }

        /// <summary>Whether a target is in plain view at this moment.</summary>
        public bool sees(string target) => Sight.of(session).find(target) is not null;

        /// <summary>Whether any text in plain view contains <paramref name="fragment"/>.</summary>
        public bool reads(string fragment) =>
            Sight.of(session).texts.Any(text => text.Contains(fragment, StringComparison.OrdinalIgnoreCase));

        /// <summary>What the first label on or below a target shows, without its icons.</summary>
        public string textOf(string target) =>
            session.waitFor(target).getInChildren<Label>()?.shownCharacters() ?? "";

        public Widget waitFor(string target, double withinSeconds = Patience)
        {
            session.waitUntil(() => session.sees(target), withinSeconds, $"\"{target}\" is in view");
            return Sight.of(session).find(target)!;
        }

        public void waitUntil(
            Func<bool> condition,
            double withinSeconds = 10,
            [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string expected = "")
        {
            if (!session.runUntil(condition, withinSeconds))
            {
                string inView = string.Join(" | ", Sight.of(session).texts);
                throw new TimeoutException($"Waited {withinSeconds} s until {expected}. In view: {inView}");
            }
        }

        /// <summary>Where a target is on the screen, once it is in view and at rest.</summary>
        public Vector2 reach(string target)
        {
            session.runUntil(() => session.sees(target) || session.wheelTowards(target), Patience);

            // What is still sliding into place would be missed.
            var last = new Vector2(float.NaN);
            for (double waited = 0; ; waited += session.frameSeconds)
            {
                var point = Canvas.toScreenPoint(session.waitFor(target, 1).worldCenter);
                if (Vector2.Distance(point, last) < 1 || waited > 2)
                    return point;

                last = point;
                session.run();
            }
        }

        bool wheelTowards(string target)
        {
            for (int turn = 0; turn < MaxWheelTurns && !session.sees(target); turn++)
            {
                if (Sight.of(session).findScrolledAway(target) is not var (item, list))
                    return false;

                var away = item.worldCenter - list.widget.worldCenter;
                session.input.movePointer(Canvas.toScreenPoint(list.widget.worldCenter));
                session.input.turnWheel(MathF.Sign(list.vertical ? away.Y : -away.X));
                session.runFor(0.3);
            }

            return true;
        }
    }
}
