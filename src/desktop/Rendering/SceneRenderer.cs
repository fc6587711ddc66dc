using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skeinwork.Desktop;

/// <summary>Draws a view of the scene into the bound target.</summary>
sealed class SceneRenderer : IDisposable
{
    readonly GL gl;
    readonly SurfaceBinder binder;
    readonly MeshPass meshes;
    readonly RopePass ropes;
    readonly FlatPass flats;
    readonly List<PlacedMesh> solidsWithin = [], seenThroughWithin = [];

    /// <summary>The stencil bit of solids in front. Ropes drawn over them clear it, as they write only their own bit.</summary>
    const int Behind = 2;

    public SceneRenderer(GL gl)
    {
        (this.gl, binder) = (gl, new(gl));
        (meshes, ropes, flats) = (new(gl, binder), new(gl, binder), new(gl));
    }

    /// <summary>All of a view that will not be drawn again, so its textures are not worth keeping.</summary>
    public void DrawOnce(SceneView view) => binder.LendTextures(() =>
    {
        DrawGround(view);
        DrawAboveGround(view, multisampled: false);
        DrawTop(view);
    });

    public void DrawGround(SceneView view)
    {
        BeginFlat();
        view.Ground.Draw(meshes, flats, view.Lens);
    }

    /// <summary>Everything between the ground, which the target holds already, and the flats on top.</summary>
    /// <param name="clip">Where the target is drawn, if only a part of it is: what cannot touch it is left out.</param>
    public void DrawAboveGround(SceneView view, bool multisampled, in Clip clip = default)
    {
        bool whole = clip.IsWhole;
        var lens = view.Lens;
        ropes.Load(view.Ropes, lens, view.Outlines, clip);
        var (solids, seenThrough) = (view.Solids, view.SeenThrough);
        if (!whole)
        {
            solids = Within(view.Solids, solidsWithin, clip, lens);
            seenThrough = Within(view.SeenThrough, seenThroughWithin, clip, lens);
        }
        ClearDepthAndStencil();

        BeginFlat();
        view.Marks.Draw(meshes, flats, lens, clip);
        ropes.DrawGroundShadows(lens);
        HandOver(multisampled, whole);

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);

        // Solids mark the stencil's second bit where they show, so that the ropes that they hide can be shown through them.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilMask(0xFF);
        gl.StencilFunc(StencilFunction.Always, Behind, Behind);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids)) meshes.Draw(solid, lens);
        gl.Disable(EnableCap.StencilTest);
        meshes.DrawOutlines(solids, lens, extraPixels: multisampled ? 0 : -0.25f);
        HandOver(multisampled, whole);
        DrawRopes(lens);
        HandOver(multisampled, whole);

        // A second, fainter outline half a pixel further out smooths the steps that multisampling would have.
        if (!multisampled) meshes.DrawOutlines(solids, lens, extraPixels: 0.3f, cover: 0.5f);
        DrawSeenThrough(seenThrough, lens, multisampled);
        view.Sheer.Draw(meshes, flats, lens, clip);

        // Skia counts on finding the stencil clear. Depth shares its memory, so clearing both is the quicker.
        ClearDepthAndStencil();
    }

    /// <summary>
    /// The flats that lie over everything else. They need neither depth nor stencil, so they can be drawn again by themselves over a
    /// kept picture of the rest.
    /// </summary>
    public void DrawTop(SceneView view, in Clip clip = default)
    {
        BeginFlat();
        view.Top.Draw(meshes, flats, view.Lens, clip);
    }

    public void Dispose()
    {
        flats.Dispose();
        ropes.Dispose();
        meshes.Dispose();
        binder.Dispose();
    }

    /// <summary>Lets a software renderer's threads fill in what they have so far, while this one prepares the rest.</summary>
    void HandOver(bool multisampled, bool whole)
    {
        if (!multisampled && whole) gl.Flush();
    }

    static List<PlacedMesh> Within(List<PlacedMesh> all, List<PlacedMesh> within, in Clip clip, in Lens lens)
    {
        within.Clear();
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(all))
            if (clip.Touches(solid, lens)) within.Add(solid);
        return within;
    }

    /// <summary>
    /// Over the ropes, which are not hidden by them: their depth first, so that only the nearest face of each blends over what lies
    /// behind, then their faces by how much they let through, then their outlines whole. Leaves blending on and depth writing off.
    /// </summary>
    void DrawSeenThrough(List<PlacedMesh> solids, in Lens lens, bool multisampled)
    {
        if (solids.Count == 0) return;
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids)) meshes.Draw(solid, lens);
        gl.ColorMask(true, true, true, true);

        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids))
        {
            gl.BlendColor(0, 0, 0, 1 - solid.Surface.SeeThrough);
            meshes.Draw(solid, lens);
        }
        gl.DepthFunc(DepthFunction.Less);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        gl.DepthMask(true);
        meshes.DrawOutlines(solids, lens, extraPixels: multisampled ? 0 : -0.25f);
        if (!multisampled) meshes.DrawOutlines(solids, lens, extraPixels: 0.3f, cover: 0.5f);
        gl.DepthMask(false);
    }

    void ClearDepthAndStencil()
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    void BeginFlat()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Leaves blending on and depth writing off.</summary>
    void DrawRopes(in Lens lens)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        ropes.DrawHalos(lens);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);

        // Ropes mark the stencil, so that what a crossing draws on the rope below lands on ropes and leaves the ground clean.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        ropes.DrawBodies(lens);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.StencilFunc(StencilFunction.Equal, 1, 1);
        ropes.DrawContactShadows(lens);
        gl.Disable(EnableCap.StencilTest);
        ropes.DrawFringes(lens);

        // What a pin's cap hides shows faintly: where it passes, and whether it leans on the post.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.DepthFunc(DepthFunction.Greater);
        gl.StencilFunc(StencilFunction.Equal, Behind, Behind);
        ropes.DrawHidden(lens);
        gl.DepthFunc(DepthFunction.Less);
        gl.Disable(EnableCap.StencilTest);
    }
}
