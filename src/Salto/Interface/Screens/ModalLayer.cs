namespace Salto.Interface.Screens;

/// <summary>Marks a layer that covers the screen and asks for an answer, such as a dialog.</summary>
/// <remarks>
/// The presses under way when it shows were meant for what it covers: they end, so that neither their release nor a
/// press still waiting for its frame answers the layer or reaches what the layer leads to.
/// </remarks>
public sealed class ModalLayer : Component
{
    protected override void onEnable() => UserInput.endPresses();
}
