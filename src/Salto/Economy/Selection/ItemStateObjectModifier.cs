using Salto.Economy.Items;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Economy.Selection;

/// <summary>Switches parts and materials of a 3D object by what an item's state holds, as for an outfit.</summary>
public sealed class ItemStateObjectModifier : Component
{
    /// <summary>What a <see cref="Modify"/> does.</summary>
    public enum ModifyType
    {
        activateObject = 0,
    }

    public Modify[] modifies = [];

    public void update(Item item)
    {
        bool isNeeded(Modify modify) => item.state?.getString(modify.key) == modify.value;

        foreach (var unneeded in modifies.Where(modify => !isNeeded(modify)))
            unneeded.targetObject?.setActive(false);

        bool useDefaults = !modifies.Any(isNeeded);
        foreach (var modify in modifies.Where(modify => useDefaults ? modify.activeAsDefault : isNeeded(modify)))
        {
            modify.targetObject?.setActive(true);
            foreach (var replace in modify.materialReplaces)
                replace.apply();
        }
    }

    /// <summary>A part that shows while the item's state holds a text under a key.</summary>
    [Cloned]
    public sealed class Modify
    {
        public ModifyType type;
        public SceneObject? targetObject;
        public MaterialReplace[] materialReplaces = [];

        /// <summary>Shows when the state asks for none of the parts.</summary>
        public bool activeAsDefault;

        public string key = "";
        public string value = "";
    }

    /// <summary>A material to put on up to two meshes.</summary>
    [Cloned]
    public sealed class MaterialReplace
    {
        public Material material = null!;
        public MeshView? skinnedMeshRenderer;
        public MeshView? meshRenderer;

        /// <summary>The slot to fill; negative means the mesh's main material.</summary>
        public int materialIndex = -1;

        internal void apply()
        {
            int slot = Math.Max(materialIndex, 0);
            foreach (var view in new[] { skinnedMeshRenderer, meshRenderer })
            {
                if (slot < view?.materials.Length)
                    view.materials[slot] = material;
            }
        }
    }
}
