/// <summary>Where a pack or a level stands, seen from the player's top level.</summary>
public enum ProgressState
{
    Locked,
    Current,
    Complete,
}
