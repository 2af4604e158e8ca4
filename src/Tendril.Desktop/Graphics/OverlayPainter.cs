/*
 * Uploads the batch's geometry once, then draws it run by run in order, so later runs cover
 * earlier ones. Each run picks its own program and texture, and blending is on only for the
 * duration of Paint.
 */
using Silk.NET.OpenGL;

namespace Tendril.Desktop.Graphics;

/// <summary>Draws the screens over whatever a surface holds.</summary>
internal sealed class OverlayPainter(GL gl, GpuResources resources)
{
    public void Paint(OverlayBatch batch, Surface surface)
    {
        surface.Bind();
        gl.Enable(EnableCap.Blend);
        resources.Flat.Upload(batch.Geometry);
        // Maps pixels to clip space: on a surface 800 wide, x of 0, 400 and 800 become -1, 0 and
        // 1. Depth is flattened to 0.
        var projection = Matrix4x4.CreateScale(2f / surface.Width, 2f / surface.Height, 0)
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        for (var i = 0; i < batch.Runs.Count; i++)
        {
            var run = batch.Runs[i];
            // A run stores only its start and ends where the next begins. With starts 0 and 6
            // among 18 indices, the runs hold 6 and 12.
            var end = i + 1 < batch.Runs.Count ? batch.Runs[i + 1].Start : batch.Geometry.IndexCount;
            var options = run.Clip is null ? ShaderOptions.Flat : ShaderOptions.Flat | ShaderOptions.Clipped;
            var program = resources.Use(run.Shading, run.Texture, options);
            program.Set("viewProjection", projection);
            program.Set("tint", Vector4.One);
            program.Set("cover", 1f);
            program.Set("textureTransform", new Vector4(1, 1, 0, 0));
            if (run.Clip is { } clip)
            {
                // Turns corners into a centre and half size: 10 to 50 along an axis becomes 30 and
                // 20.
                var (center, halfSize) = ((clip.Min + clip.Max) / 2, (clip.Max - clip.Min) / 2);
                program.Set("clipBox", new Vector4(center, halfSize.X, halfSize.Y));
                program.Set("clipRadius", clip.Radius);
                program.Set("clipSide", clip.Inverted ? -1f : 1f);
            }

            resources.Flat.Draw(new Submesh(run.Start, end - run.Start));
        }

        gl.Disable(EnableCap.Blend);
    }
}
