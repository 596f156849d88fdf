namespace Salto.Interface.Messages;

/// <summary>Reads an answer without regard to the type of box that gave it.</summary>
public static class MessageBoxResults
{
    /// <summary>True for the main button: OK, or the first of the custom ones.</summary>
    public static bool isAcceptance(this MessageBox.Result result) =>
        result is MessageBox.Result.OK or MessageBox.Result.CUSTOM1;
}
