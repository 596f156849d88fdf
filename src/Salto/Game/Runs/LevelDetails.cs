using Salto.Character.Bodies;
using Salto.Character.Control;
using Salto.Economy.Boosts;
using Salto.Economy.Upgrades;
using Salto.Foundation.Singletons;
using Salto.Game.Cameras;
using Salto.Game.Coins;
using Salto.Game.Gameplay;
using Salto.Platform.Physics2D;
using Salto.Platform.Providers.Ads;

namespace Salto.Game.Runs;

/// <summary>The loaded level's services, and the owner of the character that plays it.</summary>
public sealed class LevelDetails : SingletonComponent<LevelDetails>
{
    const string MagnetPowerup = "powerup_pickupmagnet";
    const float ReleaseControlsDelay = 0.1f;
    const float CoinRainInterval = 0.2f;
    const float CoinRainHeight = 6;
    const float CoinRainShareBehind = 0.15f;

    public SceneObject? levelRoot;
    public CameraManager cameraManager = null!;
    public RunManager runManager = null!;
    public PickUps? pickUps;
    public SceneObject? deleteOnCreation;

    /// <summary>The movable props, which go back to their places whenever the level is cleared.</summary>
    public Rigidbody2DStates? rigidbodyStates;

    /// <summary>An extra collectible that lasts until the level is cleared.</summary>
    public SceneObject? collectableObject;

    public SceneObject? currentCharacter;
    public CharacterController? currentCharacterController;
    public bool coinRain;
    public float lastCoinTime;

    /// <summary>Raised after each clearing, for props that have to be set up for the next run.</summary>
    public Action? cleared;

    protected override void onCreate()
    {
        remove(deleteOnCreation);
        rigidbodyStates?.recordStates();
        App.provider<IInGameAds>()?.setMainCamera(cameraManager.cameraController.targetCamera);
    }

    protected override void onStart()
    {
        runManager.cutToInitialCamera();
        prepareLevel();
    }

    protected override void onDisable() => clearLevel();

    public void clearLevel()
    {
        pickUps?.removeMagnet();
        currentCharacter?.setActive(false);
        destroyCharacter();
        remove(collectableObject);
        collectableObject = null;
        rigidbodyStates?.returnStates();
        cleared?.Invoke();
    }

    public void prepareLevel()
    {
        clearLevel();
        prepareNewRound();
    }

    public void prepareNewRound() => pickUps?.disableAll();

    /// <summary>Replaces the current character with a new one.</summary>
    public CharacterController createCharacter(Template proto, Vector3 position, Quaternion rotation)
    {
        // The old body must not take another step: it could still report a hit against the new run.
        currentCharacter?.setActive(false);
        destroyCharacter();

        var character = proto.instantiate();
        var controller = character.getInChildren<CharacterController>()
            ?? throw new InvalidOperationException($"The template '{proto.name}' has no character controller.");

        // The ragdoll applies the item's multipliers once, when it is initialised.
        if (GameManager.i._currentCharacter is LeveledValueItem item)
            controller.adjustVariablesFromItem(item);
        controller.muscleRoot.init();

        character.transform.localScale = Vector3.One;
        character.transform.position = position;
        character.transform.rotation = rotation;
        controller.setCurrentProto(proto);

        currentCharacter = character;
        currentCharacterController = controller;
        return controller;
    }

    public void moveCharacterRightAfterCreation(Transform to)
    {
        if (currentCharacter is null)
            return;

        currentCharacter.transform.position = to.position;
        currentCharacter.transform.rotation = to.rotation;
    }

    public void destroyCharacter()
    {
        currentCharacter?.destroy();
        currentCharacter = null;
        currentCharacterController = null;
    }

    public CharacterController? findCharacterFromCollider(Collider2D col) => currentCharacterController;

    public void afterCharactersReady() => checkCoinMagnet();

    public void checkCoinMagnet()
    {
        var magnetic = Powerups.hasInstance && Powerups.i.isPowerupActivated(MagnetPowerup) is not null;
        if (magnetic && currentCharacterController is { } character)
            pickUps?.setMagnet(character.muscleRoot.transform);
        else
            pickUps?.removeMagnet();
    }

    public void blockCharacterControls()
    {
        cancelCall(nameof(releaseCharacterControlsInternal));
        setControlsBlocked(true);
    }

    /// <summary>Releases them a moment later, so that the press which closed a dialog starts no jump.</summary>
    public void releaseCharacterControls()
    {
        if (!runManager.areAllCheckpointsComplete())
            callAfter(ReleaseControlsDelay, releaseCharacterControlsInternal);
    }

    public void setCoinRain(bool to) => coinRain = to;

    /// <summary>Drops a coin from above, mostly ahead of the character, when the next one is due.</summary>
    public void updateCoinRain()
    {
        if (!coinRain || Clock.time - lastCoinTime <= CoinRainInterval || currentCharacterController is null)
            return;

        var ahead = Rng.value > CoinRainShareBehind;
        var sideways = ahead ? 1 + 4 * Rng.value : -1 - Rng.value;
        var origin = currentCharacterController.muscleRoot.transform.position;
        pickUps?.createDynamicPickup(origin + new Vector3(sideways, CoinRainHeight, 0));
        lastCoinTime = Clock.time;
    }

    void releaseCharacterControlsInternal() => setControlsBlocked(false);

    void setControlsBlocked(bool blocked) => currentCharacterController?.controls?.block = blocked;

    static void remove(SceneObject? target)
    {
        target?.setActive(false);
        target?.destroy();
    }
}
