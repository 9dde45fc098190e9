/// <summary>The small picture of a level's board.</summary>
public sealed class ThumbnailGraphic : MeshGraphic
{
    private LevelInfo? levelInfo;

    public override Texture? MainTexture => LevelThumbnailCreater.instance.camTexture;

    /// <summary>
    /// Only stores the level and marks the mesh; the quads are built when OnPopulateMesh runs, and
    /// null gives an empty mesh.
    /// </summary>
    public void Create(LevelInfo? level)
    {
        levelInfo = level;
        MarkMeshDirty();
    }

    protected override void OnPopulateMesh(MeshBuilder mesh) =>
        LevelThumbnailCreater.instance.PopulateGraphicMesh(mesh, levelInfo);
}
