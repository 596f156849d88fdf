using System.Text;
using Newtonsoft.Json.Linq;
using Salto.Content;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Lab.Playtests;

/// <summary>Short cuts to any location, for tools and tests that are not about unlocking it.</summary>
public static class Visits
{
    /// <summary>In the order of play.</summary>
    public static IReadOnlyList<string> locationIds { get; } =
    [
        .. JObject.Parse(Encoding.UTF8.GetString(GameContent.library.load<byte[]>("Catalogs/Locations")!))["items"]!
            .Select(location => (string)location["id"]!),
    ];

    extension(HeadlessSession session)
    {
        /// <summary>Unlocks a location and loads it behind the menu, as if it had been picked from the list.</summary>
        public void visit(string locationId)
        {
            session.waitUntil(() => LevelManager.hasInstance && LevelManager.i.LevelLoaded);
            var level = LevelManager.i.GetLevelForId(locationId)
                ?? throw new ArgumentException($"There is no location '{locationId}'.");
            if (level.State < LevelState.OWNED)
                level.State = LevelState.OWNED;
            if (level != LevelManager.i.ActiveLevel)
                LevelManager.i.LoadLevel(level);

            session.waitUntil(() => LevelManager.i.LevelLoaded);
            session.run(2);
        }

        /// <summary>Starts a run of a location and returns the autopilot that can play it.</summary>
        public Autopilot startRun(string locationId)
        {
            session.visit(locationId);
            GameManager.i.startPlaying();
            session.run();
            return new Autopilot(session);
        }
    }
}
