/*
 * Gives the economy tests a session that can be launched, restarted and moved through time without
 * screens. The constructor stores the extra setup, ships the catalog text and launches, and boot
 * then builds the scene. Each launch fills the properties with new components, so a test must read
 * them again after a restart and not keep older references. Time passes only as far as the clock
 * is advanced, and run then lets the scene react.
 */
using Salto.Content.Locations.Building;
using Salto.Economy.Currencies;
using Salto.Economy.Gates;
using Salto.Economy.Items;
using Salto.Economy.Timing;
using Salto.Economy.Values;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;
using Salto.Lab.Sessions;

namespace Salto.Tests.Economy;

/// <summary>A small, restartable economy without screens: two currencies, the timers and one kind of item.</summary>
public sealed class EconomyApp : HeadlessSession
{
    /// <summary>
    /// A reference to the currency by name and type, for use inside catalog records.
    /// </summary>
    public const string Coins = """{ "name": "Coins", "type": "Currency" }""";

    readonly Action<EconomyApp>? addMore;

    /// <param name="catalogItems">The records of the catalog, as the inside of a JSON array.</param>
    /// <param name="addMore">Adds further components while the scene is built, at every launch.</param>
    public EconomyApp(string catalogItems = "", Action<EconomyApp>? addMore = null) : base(new ContentLibrary(), 1)
    {
        // This and the catalog text must be in place before launch, because boot invokes the one
        // and the catalog component loads the other.
        this.addMore = addMore;
        shipCatalog(catalogItems);
        launch();
        run();
    }

    public Commodities bundle { get; private set; } = null!;
    public Currency coins { get; private set; } = null!;
    public Energy energy { get; private set; } = null!;
    public Catalog catalog { get; private set; } = null!;
    public Inventory inventory { get; private set; } = null!;

    public static string priceOf(float amount) => $$"""{ "target": {{Coins}}, "amount": {{amount}} }""";

    public static T add<T>(T component, string? name = null) where T : Component =>
        new SceneObject(name ?? typeof(T).Name).add(component);

    /// <summary>
    /// A text shipped while the app is running counts from the next restart on.
    /// </summary>
    public void shipCatalog(string items) => content.addText("Catalog", $$"""{ "items": [{{items}}] }""");

    public CurrencyValue price(float amount) => new(coins, amount);

    /// <summary>
    /// Meant for items that the inventory accepts. For a refused one, add returns null and the
    /// caller gets that null despite the return type.
    /// </summary>
    public Item grant(string id) => inventory.add(catalog[id]!)!;

    public void earn(float amount) => coins.add(amount, false, false);

    public void pass(double seconds)
    {
        clock.advance(TimeSpan.FromSeconds(seconds));
        run();
    }

    public T addCurrency<T>(T currency, string name) where T : Currency
    {
        // The storage id is built from the bundle, so the bundle must exist before a currency is
        // added.
        currency.prefsId = new PrefsId(bundle, name);
        currency.unit = new Unit { name = "coin", namePlural = "coins" };
        return bundle.sceneObject.addChild(name).add(currency);
    }

    public TimedAccess addGate(double seconds) =>
        add(new TimedAccess { prefsId = new PrefsId(bundle, "gate"), accessTimerTemplate = { duration = seconds } });

    protected override void boot() => SceneLoader.build(() =>
    {
        bundle = add(new Commodities { storageName = "Commodities", readOnAwake = true });
        coins = addCurrency(new Currency(), "Coins");
        energy = addCurrency(new Energy { hasMaxLimit = true, rechargeAmount = 2 }, "Energy");
        energy.rechargeTimer = new Timer(600, type: Timer.Type.REPEATED);
        add(new Timers { storageName = "Timers", readOnAwake = true });
        catalog = add(new Catalog
        {
            storageName = "Catalog",
            localStorageType = JSONComponent.LocalStorageType.RESOURCES,
            readOnAwake = true,
            readOnly = true,
        });
        inventory = add(new Inventory { storageName = "Inventory", readOnAwake = true, referenceCatalog = catalog });
        // Comes last, so that the callback can use the currencies, the catalog and the inventory.
        addMore?.Invoke(this);
    });
}
