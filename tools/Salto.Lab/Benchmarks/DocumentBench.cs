using Newtonsoft.Json.Linq;
using Salto.Foundation.Documents;

namespace Salto.Lab.Benchmarks;

/// <summary>What a stored document costs the start when its part count cannot be right.</summary>
public static class DocumentBench
{
    const int LeftoverParts = 30_000;
    const string Name = "Save";

    /// <summary>
    /// A start on a store where a document lies over the parts that a much longer, older text left behind, with a
    /// part count of −5, over the same start with the document's own count: from opening the store to the end of the
    /// first frame, which writes the document anew.
    /// </summary>
    public static double unsoundPartsVersusSound()
    {
        using var unsound = new StartedStore(count: -5);
        using var sound = new StartedStore(count: null);
        return Measure.ratio(unsound.start, sound.start, prepare: () =>
        {
            unsound.reset();
            sound.reset();

            // What the last start left behind is collected outside either start's time.
            GC.Collect();
            GC.WaitForPendingFinalizers();
        });
    }

    /// <summary>A data folder whose store holds the document, started afresh from the same bytes at every turn.</summary>
    sealed class StartedStore : IDisposable
    {
        readonly AppSetup setup;
        readonly string storePath;
        readonly byte[] storedBytes;
        readonly List<string> errors = [];
        App? app;

        /// <param name="count">The part count to store; null for the one that the document was written with.</param>
        public StartedStore(int? count)
        {
            setup = new AppSetup
            {
                dataFolder = Directory.CreateTempSubdirectory("salto-parts-").FullName,
                clock = new ManualClock(),
                files = new DiskFileSystem(durable: false),
                log = (level, line) =>
                {
                    if (level == LogLevel.Error)
                        errors.Add(line);
                },
                closePatience = TimeSpan.FromMinutes(1),
            };
            storePath = Path.Combine(setup.dataFolder, PreferenceFile.Name);

            using (var writer = new App(setup))
            {
                var older = new JObject { ["coins"] = 100, ["history"] = new string('h', 256 * LeftoverParts) };
                var whole = new JObject { ["coins"] = 4560, ["history"] = new string('h', 600) };
                JSONIO.writeMultipartStringToPrefs(Name, JSONIO.serialize(older), JSONIO.PREFS_MAX_STRING_LENGTH);
                JSONIO.writeMultipartStringToPrefs(Name, JSONIO.serialize(whole), JSONIO.PREFS_MAX_STRING_LENGTH);
                if (count is { } stored)
                    Prefs.setInt(Name + "_PARTCOUNT", stored);
                writer.quit();
            }

            storedBytes = File.ReadAllBytes(storePath);
        }

        public void start()
        {
            app = new App(setup);
            app.makeCurrent();
            var document = new SceneObject(Name).add(new JSONComponent { storageName = Name, readOnAwake = true });
            app.advance(1.0 / 60);
            if ((int?)document.json["coins"] != 4560 || errors.Count > 0)
                throw new InvalidOperationException($"The document was not read: {string.Join('\n', errors)}");
        }

        /// <summary>Lets the last start finish its save, and puts the store back as it was.</summary>
        public void reset()
        {
            app?.Dispose();
            app = null;
            File.WriteAllBytes(storePath, storedBytes);
        }

        public void Dispose()
        {
            app?.Dispose();
            Directory.Delete(setup.dataFolder, recursive: true);
        }
    }
}
