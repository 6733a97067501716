using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

// The software renderer compiles a shader for the device the first time a draw uses it, which cost
// the park's first frame tens of milliseconds. A draw of a box squeezed to nothing, onto the screen
// where the park will draw, gets that done on an earlier frame without a pixel to show. Once a
// frame has drawn meshes the shader is compiled, and the extra draw would only cost that frame.
internal sealed partial class WorldRenderer
{
    /// <summary>Whether the shaders still wait for their first draw; the warm-up's own code is not even compiled once they have had it.</summary>
    public bool ShadersUncompiled => !_batch.HasDrawn;

    public void CompileShaders()
    {
        var view = new Camera3D
        {
            Position = new Vector3(0f, 0f, 10f),
            Target = Vector3.Zero,
            Up = Vector3.UnitY,
            FovY = 45f,
            Projection = CameraProjection.Perspective,
        };
        Raylib.BeginMode3D(view);
        Rlgl.EnableBackfaceCulling();
        var counts = _batch.Counts;
        _batch.Begin(Lit.Material);
        _batch.Add(_geometry.Result[(int)PrimitiveKind.Box, 0], Matrix4x4.CreateScale(0f), Raylib_cs.Color.White);
        _batch.Flush();
        _batch.Counts = counts;
        Raylib.EndMode3D();
    }
}
