using Salto.Audio.Tracks;
using Salto.Character.Control;
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Game.Coins;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Runs;
using Salto.Interface.Marks;

namespace Salto.Game.Modes;

/// <summary>The hooks through which the character, the checkpoints and the game manager reach the rules.</summary>
public class GameModeManager : Component
{
    const float CoinRise = 120;
    const float CoinRiseTimeShare = 0.3f;
    const int MarksPerHandful = 3;

    /// <summary>Game time of the last failure event.</summary>
    public float fatalHitReceiveTime;

    public readonly UIArea coinSourcePoint = new();
    public readonly UIArea coinTargetPoint = new();

    public virtual void startGame() { }

    public virtual void continueGame() { }

    /// <summary>Prepares play, at the start of a gameplay and again after each paid continue.</summary>
    public virtual bool startGameMode()
    {
        MusicManager.i.stopAllAndPlay(LevelManager.i.ActiveLevel?.AmbientAudio);
        return true;
    }

    public virtual void afterCharactersReady() { }

    public virtual void onTrickSelected(Item item) { }

    /// <summary>A standing take-off or a run-up has begun.</summary>
    public virtual void userActivated(CharacterController character) { }

    public virtual void onTimeForLaunch(CharacterController character) { }

    /// <summary>The player let go of the jump's first tuck.</summary>
    public virtual void onCharacterAtJumpPeak(CharacterController character) { }

    public virtual void onCharacterHitFailTrigger(CharacterController character) => noteFailure();

    public virtual void onCharacterFailedToHitTarget(CharacterController character) => noteFailure();

    public virtual void onCharacterGotFatalHit(CharacterController character) => noteFailure();

    public virtual void onCharacterTripped(CharacterController character) => noteFailure();

    public virtual void onCharacterLaunchTooLate(CharacterController character) { }

    /// <summary>Reported once by a new character, and after every landing.</summary>
    public virtual void onCharacterStanding(CharacterController character) { }

    /// <summary>Comes right before <see cref="onCharacterStanding"/>.</summary>
    public virtual void onCharacterLanded(
        CharacterController character, float landingPerfection, bool perfectLanding, float velocity)
    { }

    public virtual void onCharacterSlided(CharacterController character, bool inverted) { }

    public virtual void onCheckpointVisited(CheckPoint c) { }

    public virtual void onCheckpointLanded(CheckPoint c) { }

    public virtual void onCheckpointEnter(CheckPoint c) { }

    public virtual void onJumpComplete(CharacterController character) { }

    public virtual void spinButtonPressed(int playerNum) { }

    public virtual void endGame() => blockControls();

    public virtual void cancelGameplay()
    {
        if (LevelDetails.hasInstance && LevelDetails.i.currentCharacterController is { attached: true })
            LevelDetails.i.destroyCharacter();
    }

    public virtual void onPlayerPickedUp(CharacterController character, PickUp pickUp) =>
        character.lastJumpPickedUpCoinAmount++;

    public virtual bool isDead() => false;

    public virtual bool shouldCreateNewCharacters() => true;

    public virtual void afterCreatedNewCharacter(CharacterController character) { }

    public virtual void beforeCreatedNewCharacter() { }

    public virtual bool needsSecondaryCharacter() => false;

    public virtual Template? getCharacterProto(bool primary) => GameManager.i.characterInventory._activePrototype;

    public void blockControls() => LevelDetails.i.blockCharacterControls();

    public void releaseControls() => LevelDetails.i.releaseCharacterControls();

    /// <summary>Lets a coin mark rise from a point of the world. Like all marks, it changes no amount.</summary>
    public void deliverCoins(Vector3 pos, int amount)
    {
        var start = startMarksAt(pos);
        coinTargetPoint.setAsPoint(start + Vector2.UnitY * CoinRise);
        MarkAnimator.i.setContainerArea(coinTargetPoint);
        MarkAnimator.i.flyMarks((Commodity)GameManager.i.softCurrency, amount, 1, CoinRiseTimeShare);
    }

    /// <summary>Flies the coins of the character's last jump to the coin display; false when there are none.</summary>
    public bool deliverCollectedCoins(CharacterController character)
    {
        if (character.lastJumpPickedUpCoinAmount == 0)
            return false;

        startMarksAt(character.muscleRoot.transform.position);
        MarkAnimator.i.flyMarks(GameManager.i.softCurrency, character.lastJumpPickedUpCoinAmount, MarksPerHandful, 1);
        return true;
    }

    public void throwAwayCollectedCoins(CharacterController character)
    {
        Commodity coins = GameManager.i.softCurrency;
        startMarksAt(character.muscleRoot.transform.position);
        MarkAnimator.i.setContainerArea(MarkAnimator.i.commodityThrowAwayUIArea);
        MarkAnimator.i.flyMarks(coins, character.lastJumpPickedUpCoinAmount, MarksPerHandful, 1);
    }

    protected void noteFailure() => fatalHitReceiveTime = Clock.time;

    Vector2 startMarksAt(Vector3 worldPosition)
    {
        var camera = LevelDetails.i.cameraManager.cameraController.targetCamera;
        var point = GameManager.i.uiCanvas.WorldToCanvas(worldPosition, camera);
        coinSourcePoint.setAsPoint(point);
        MarkAnimator.i.setTargetArea(coinSourcePoint);
        return point;
    }
}
