using Bingo75.Engine.Core;

namespace Bingo75.Engine.UI;

/// <summary>
/// Where the focus stood in each open overlay, and over the scene, when something opened above it: so
/// that closing a panel gives the focus back to the control that opened it.
/// </summary>
internal sealed class FocusMemory
{
    private const int MostRemembered = 16;

    private readonly Overlay?[] rememberedScopes = new Overlay?[MostRemembered];
    private readonly Component?[] rememberedControls = new Component?[MostRemembered];
    private int remembered;
    private Component? sceneMemory;

    /// <summary>Keeps where the focus stood in the overlay (null: over the scene) as something else takes it.</summary>
    public void Remember(Overlay? where, Component? control)
    {
        if (control == null)
        {
            return;
        }
        if (where == null)
        {
            sceneMemory = control;
            return;
        }
        for (var i = 0; i < remembered; i++)
        {
            if (rememberedScopes[i] == where)
            {
                rememberedControls[i] = control;
                return;
            }
        }
        if (remembered < MostRemembered)
        {
            rememberedScopes[remembered] = where;
            rememberedControls[remembered] = control;
            remembered++;
        }
    }

    /// <summary>Where the focus stood in the overlay (null: over the scene), if that control is still there.</summary>
    public Component? Recall(Overlay? where)
    {
        if (where == null)
        {
            return sceneMemory is { IsAlive: true } ? sceneMemory : null;
        }
        for (var i = 0; i < remembered; i++)
        {
            if (rememberedScopes[i] == where)
            {
                return rememberedControls[i] is { IsAlive: true } control ? control : null;
            }
        }
        return null;
    }

    /// <summary>Drops what was remembered for overlays that are no longer open, so a panel opened again starts at its first control.</summary>
    public void Forget()
    {
        var kept = 0;
        for (var i = 0; i < remembered; i++)
        {
            if (rememberedScopes[i] is { IsOpen: true })
            {
                rememberedScopes[kept] = rememberedScopes[i];
                rememberedControls[kept] = rememberedControls[i];
                kept++;
            }
        }
        for (var i = kept; i < remembered; i++)
        {
            rememberedScopes[i] = null;
            rememberedControls[i] = null;
        }
        remembered = kept;
    }
}
