using Salto.Game.Runs;
using Salto.Lab.Practice;
using Salto.Lab.Sessions;

namespace Salto.Lab.Journeys;

/// <summary>Plays the tutorial's cards as a new player does, by the key and a while after each card shows.</summary>
public static class Cards
{
    /// <summary>The card that shows as the tuck begins, until it calls the release.</summary>
    public const string KeepHolding = "Keep holding...";

    public const string LetGoToLand = "Let go to land!";

    extension(HeadlessSession session)
    {
        /// <summary>Waits for a card, and then for that many real seconds, and then presses or lets go.</summary>
        /// <param name="eachFrame">Looks at the game after every frame played meanwhile.</param>
        public void obey(string card, Action<Key> act, double seconds, Func<bool>? eachFrame = null)
        {
            session.waitUntil(() =>
            {
                eachFrame?.Invoke();
                return session.sees(card);
            }, 5, $"\"{card}\" is in view");
            for (var frame = 0; frame < Math.Ceiling(seconds / session.frameSeconds - 1e-6); frame++)
            {
                session.run();
                eachFrame?.Invoke();
            }

            act(Key.Space);
        }

        /// <summary>Keeps the tuck until the card calls the release, and lets go that many real seconds later.</summary>
        /// <returns>Whether the figure was still in the air as it let go.</returns>
        public bool letGoWhenCalled(double seconds)
        {
            // A tuck pressed before the take-off begins with it, and the card with the tuck.
            session.waitFor(KeepHolding);
            var touchDown = new TouchDown(LevelDetails.i.currentCharacterController!.muscleRoot);
            session.obey(LetGoToLand, session.input.release, seconds, () => touchDown.inTheAir());
            return !touchDown.seen;
        }
    }
}
