/// <summary>
/// Casts a ray from the main camera along its forward direction, not through the cursor, and stores
/// the point it hits. Without a camera or a hit within reach nothing is written, so the variable
/// keeps its earlier value.
/// </summary>
[Title("Layered Raycast to Screen Center"), Category("Physics 3D/Layered Raycast Screen Center")]
[Description("Gets the worldspace position of the cursor as a Vector3 with a layermask.")]
[FieldHelp("LayerMask", "The LayerMask included in the raycast")]
[FieldHelp("Position", "The variable to store the Vector3 in")]
public sealed class instructionLayerRaycastScreenCenter : InstantStep
{
    private const float REACH = 1000f;

    [Serialized] private LayerSet m_layerMask = LayerSet.All;
    [Serialized] private VectorSink m_Position = new();

    protected override void Act(ArgumentPair args)
    {
        if (RenderCamera.Main?.Node is not { } eye) return;

        var ray = new Ray(eye.Position, eye.Forward);
        if (RayQuery.Cast(ray, REACH, m_layerMask, RayVolumeMode.Default, out RayHit hit))
        {
            m_Position.Set(hit.Point, args);
        }
    }
}
