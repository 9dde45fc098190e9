/// <summary>For components of which a run has just one.</summary>
public static class OnlyOne
{
    /// <summary>
    /// Puts a waking component into its empty slot and keeps its object across scene loads. When the slot is taken the
    /// newcomer removes itself, and the answer is false.
    /// </summary>
    public static bool Claim<T>(ref T? slot, T newcomer) where T : Component
    {
        if (slot.IsAlive())
        {
            newcomer.Destroy();
            return false;
        }

        slot = newcomer;
        newcomer.SceneObject.KeepAcrossScenes = true;
        return true;
    }
}
