/*
 * Tests and performs one edit of an item's state, so that ItemModifier can call applyTo only on
 * edits whose isAppliedTo fails, while ItemModifierComponent applies its edit without asking.
 */
using Salto.Economy.Items;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Modifiers;

public sealed partial class ItemModifier
{
    public enum ModificationType
    {
        ADD,
        REMOVE,
    }

    /// <summary>One edit of an item's state.</summary>
    [JSONTransferrable, Cloned]
    public sealed class Modification
    {
        [JSONTransferrable] public ModificationType type;
        [JSONTransferrable] public string key = "";

        /// <summary>The text to add. While it is empty, any value under the key counts as applied.</summary>
        [JSONTransferrable] public string? value;

        /// <summary>
        /// isKeyAppliedTo comes first, so an ADD compares its text only where the key, and with it
        /// the state, exists.
        /// </summary>
        public bool isAppliedTo(Item item) =>
            isKeyAppliedTo(item)
            && (type != ModificationType.ADD || string.IsNullOrEmpty(value) || item.state!.getString(key) == value);

        public bool isKeyAppliedTo(Item item)
        {
            // An item without state has no key: a REMOVE then counts as applied, an ADD does not.
            bool hasKey = item.state?.hasKey(key) ?? false;
            return type switch
            {
                ModificationType.ADD => hasKey,
                ModificationType.REMOVE => !hasKey,
                _ => true,
            };
        }

        public void applyTo(Item item)
        {
            if (item.state is not { } state)
            {
                Log.info("Item modifier tries to change item without state!!");
                return;
            }

            if (type == ModificationType.ADD)
                state.setString(key, value);
            else if (type == ModificationType.REMOVE)
                state.removeValue(key);

            state.registerValueChanged();
        }
    }
}
