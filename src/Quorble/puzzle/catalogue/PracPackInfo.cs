/// <summary>A practice pack, described exactly as an ordinary one is.</summary>
public sealed class PracPackInfo : PackInfo;
