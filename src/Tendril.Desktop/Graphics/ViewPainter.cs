/*
 * Turns a camera view's draw calls into OpenGL state, shader uniforms and draws. For each call,
 * Paint has SetState fix the depth, stencil, blending, culling and write masks, picks a shader
 * program, and fills it through SetMaterial and, for meshes, SetMesh. SetState sets all of its
 * states each time, so no call depends on the one before it. Calls without a mesh index into the
 * shared flat geometry, so Upload must have run for the same view first.
 */
using Silk.NET.OpenGL;

namespace Tendril.Desktop.Graphics;

/// <summary>Draws a camera's calls into the bound surface.</summary>
internal sealed class ViewPainter(GL gl, GpuResources resources)
{
    private const uint AllBits = 0xFF;

    /// <summary>Puts the view's flat geometry in the driver's memory, before its calls are painted.</summary>
    public void Upload(CameraView view) => resources.Flat.Upload(view.Flat);

    /// <summary>Paints some of the view's calls, in order.</summary>
    public void Paint(CameraView view, ReadOnlySpan<DrawCall> calls)
    {
        if (calls.IsEmpty) return;
        foreach (ref readonly var call in calls)
        {
            if (call.Indices.Count == 0) continue;
            SetState(call);
            var options = call.Mesh is null ? ShaderOptions.Flat
                : call.BoneCount > 0 ? ShaderOptions.Skinned
                : ShaderOptions.Rigid;
            var program = resources.Use(call.Material.Shading, call.Material.Texture, options);
            program.Set("viewProjection", view.ViewProjection);
            SetMaterial(program, call.Material);
            if (call.Mesh is not null) SetMesh(program, view, call);
            (call.Mesh is null ? resources.Flat : resources.Meshes[call.Mesh]).Draw(call.Indices);
        }

        // The depth mask, depth function, front face and stencil rules stay as the last call left
        // them. Surface.Clear turns the depth mask on itself, because a clear obeys it.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.ColorMask(true, true, true, true);
    }

    private static void SetMaterial(ShaderProgram program, Material material)
    {
        var isOutline = material.Shading == Shading.OutlineFill;
        // Only the fraction of the offset counts for a repeating texture: 3600.25 becomes 0.25,
        // and -1.25 becomes -0.25, which samples the same texel as 0.75.
        var (scale, offset) = (material.TextureScale, material.TextureOffset);

        // An offset that has scrolled for an hour would otherwise have no precision left.
        if (material.Texture is { Repeats: true }) offset = new Vector2(offset.X % 1, offset.Y % 1);
        program.Set("tint", (isOutline ? material.GetColor(MaterialProperty.OutlineColor) : material.Color).ToVector());
        program.Set("emission", material.Emission.ToVector().AsVector3());
        program.Set("finish", new Vector2(material.Gloss, material.Rim));
        // SetState turns blending on or off but picks no blend function, so this number is what
        // tells the shader an additive material from the others.
        program.Set("cover", material.Blending == Blending.Additive ? 0f : 1f);
        program.Set("textureTransform", new Vector4(scale, offset.X, offset.Y));
    }

    private static void SetMesh(ShaderProgram program, CameraView view, in DrawCall call)
    {
        program.Set("view", view.View);
        // This test must match the one in Paint that picks Skinned or Rigid, or the chosen program
        // would lack its matrices.
        if (call.BoneCount > 0) program.Set("bones", view.Bones.Slice(call.FirstBone, call.BoneCount));
        else program.Set("model", call.Matrix);

        var material = call.Material;
        var reach = material.GetNumber(MaterialProperty.OutlineWidth) * view.OutlineUnit;
        // Dividing by the half extent gives a share of half the view on each axis: a reach of 0.1
        // in a half extent of (2, 4) becomes (0.05, 0.025).
        program.Set("outlineReach", new Vector2(reach) / view.HalfExtent);

        // Colours beyond MaxPaletteSize are dropped, which also bounds the stack space.
        Span<Vector4> palette = stackalloc Vector4[Math.Min(material.Palette.Count, Material.MaxPaletteSize)];
        for (var slot = 0; slot < palette.Length; slot++) palette[slot] = material.Palette[slot].ToVector();
        // The size is set even when it is 0, because a program keeps its uniforms between draws
        // and would otherwise reuse the last material's palette.
        program.Set("paletteSize", palette.Length);
        if (!palette.IsEmpty) program.Set("palette", palette);
    }

    private void SetState(in DrawCall call)
    {
        var material = call.Material;
        var isMask = material.Shading == Shading.OutlineMask;
        var isFill = material.Shading == Shading.OutlineFill;
        var isMarking = call.OutlineStencil > 0;
        Switch(EnableCap.DepthTest, call.Stage != DrawStage.Backdrop);

        // Only these rounds read or write the stencil, and a test left on costs every sample.
        Switch(EnableCap.StencilTest, call.Stage is DrawStage.Solid or DrawStage.Shadows or DrawStage.Outlines);
        Switch(EnableCap.Blend, call.Stage is DrawStage.Shadows or DrawStage.Translucent || isFill);
        Switch(EnableCap.CullFace, call.Mesh is not null && !material.TwoSided);
        // Clockwise triangles face front, but a mirroring matrix turns them round: a scale of (-1,
        // 1, 1) has determinant -1, so counter-clockwise ones count instead.
        gl.FrontFace(call.Matrix.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        gl.ColorMask(!isMask, !isMask, !isMask, !isMask);
        // Shadows and translucent calls test depth but don't write it unless they mark an outline,
        // so they don't hide what is drawn after them.
        gl.DepthMask(call.Stage == DrawStage.Solid || isMarking
            || (isFill && material.DepthTest == DepthTest.LessOrEqual));
        gl.DepthFunc(material.DepthTest switch
        {
            DepthTest.Greater => GLEnum.Greater,
            DepthTest.Always => GLEnum.Always,
            _ => GLEnum.Lequal,
        });

        // A body that marks its outline marks its hidden pixels too, as a mask drawn over everything does.
        var own = (int)material.GetNumber(MaterialProperty.StencilRef);
        var onHidden = isMarking ? GLEnum.Replace : GLEnum.Keep;
        // The marking arm comes first and so overrides the stage's own rule. Solids that receive
        // no shadow write 0, which wipes the mark of a receiver behind them. With a StencilRef of
        // 2, a mask writes 2 and the fill then passes only where the stencil isn't 2, which leaves
        // a rim around the body.
        var (test, value, onPass) = call.Stage switch
        {
            _ when isMarking => (GLEnum.Always, call.OutlineStencil, GLEnum.Replace),
            DrawStage.Solid => (GLEnum.Always, call.ReceivesShadows ? StencilValues.ShadowReceiver : 0, GLEnum.Replace),
            DrawStage.Shadows => (GLEnum.Equal, StencilValues.ShadowReceiver, GLEnum.Keep),
            DrawStage.Outlines => isMask ? (GLEnum.Always, own, GLEnum.Replace) : (GLEnum.Notequal, own, GLEnum.Keep),
            _ => (GLEnum.Always, 0, GLEnum.Keep),
        };
        gl.StencilFunc(test, value, AllBits);
        gl.StencilOp(GLEnum.Keep, onHidden, onPass);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
