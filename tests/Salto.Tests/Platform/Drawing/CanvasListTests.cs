/*
 * Checks how a canvas list groups reserved vertices and meshes into batches, by filling one list
 * in a set order and comparing the batches it reports.
 */
using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;

namespace Salto.Tests.Platform.Drawing;

public class CanvasListTests
{
    [Fact]
    public void aBatchEndsOnlyAtAnotherTextureAnotherClipOrAMesh()
    {
        var (atlas, photo) = (new Texture(1, 1), new Texture(1, 1));
        var mesh = new MeshDraw(Mesh.build(_ => { }), Material.World, Matrix4x4.Identity, Color.White);
        var list = new CanvasList();

        // No texture is named here, so these 3 join the atlas batch: 3 + 6 + 3 = 12.
        list.reserve(3);
        list.reserve(6, atlas);
        list.reserve(3);
        list.reserve(3, photo);
        list.addMesh(mesh);
        list.addMesh(mesh);
        list.reserve(3, photo);
        list.clip = new Rect(0, 0, 9, 9);
        list.reserve(3, photo);

        Assert.Equal(
            [
                (false, 0, 12, atlas), (false, 12, 3, photo), (true, 0, 2, null), (false, 15, 3, photo),
                (false, 18, 3, photo),
            ],
            list.batches.ToArray().Select(batch => (batch.isMeshes, batch.first, batch.count, batch.texture)));
        // Four vertex batches and the two meshes of the single mesh batch make six.
        Assert.Equal(6, list.drawCalls);
    }
}
