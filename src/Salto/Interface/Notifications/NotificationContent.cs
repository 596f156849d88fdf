/*
 * Holds notification wording as a reusable template. Each duplicateAndfillTemplates overload
 * gathers its key and value pairs into one set and passes it to filledCopy, which duplicates the
 * object and fills the title and text of the copy. The template keeps its placeholders and can be
 * filled again with other values.
 */
using Salto.Foundation.Formatting;
using Salto.Foundation.Transfer;

namespace Salto.Interface.Notifications;

/// <summary>The words and sound of a system notification or a toast; the words may hold ${key} placeholders.</summary>
[Cloned]
[JSONTransferrable]
public sealed class NotificationContent
{
    [JSONTransferrable] public string title = "";
    [JSONTransferrable] public string text = "";
    [JSONTransferrable] public int badgeNumber = 1;

    /// <summary>The toast's sound; empty for the default one.</summary>
    [JSONTransferrable] public string soundFxId = "";

    [JSONTransferrable] public string nativeSoundFxId = "";

    /// <summary>
    /// Computed from the id at each read, so it follows later changes; a null id counts as none,
    /// like an empty one.
    /// </summary>
    public bool _hasSoundFx => !string.IsNullOrEmpty(soundFxId);

    public bool _hasNativeSoundFx => !string.IsNullOrEmpty(nativeSoundFxId);

    public NotificationContent duplicate() => new() { title = title, text = text, soundFxId = soundFxId };

    /// <summary>
    /// With the text "Hi ${name}", the key "name" and the value "Ann", the copy reads "Hi Ann".
    /// </summary>
    public NotificationContent duplicateAndfillTemplates(string k1, string? v1) => filledCopy(new() { [k1] = v1 });

    public NotificationContent duplicateAndfillTemplates(string k1, string? v1, string k2, string? v2) =>
        filledCopy(new() { [k1] = v1, [k2] = v2 });

    public NotificationContent duplicateAndfillTemplates(
        string k1, string? v1, string k2, string? v2, string k3, string? v3) =>
        filledCopy(new() { [k1] = v1, [k2] = v2, [k3] = v3 });

    NotificationContent filledCopy(StringTemplate.Replaces values)
    {
        var copy = duplicate();
        copy.title = StringTemplate.fill(title, values);
        copy.text = StringTemplate.fill(text, values);
        return copy;
    }
}
