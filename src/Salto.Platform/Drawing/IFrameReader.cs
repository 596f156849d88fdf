using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Drawing;

/// <summary>A renderer that can hand back the pixels of a frame.</summary>
public interface IFrameReader
{
    Texture read(DrawList list);
}
