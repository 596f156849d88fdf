namespace Salto.Interface.Messages;

/// <summary>Holds a message so that a scene event can open it.</summary>
public sealed class MessageBoxViewOpener : Component
{
    public MessageBoxView view = new();

    public void open() => view.open();
}
