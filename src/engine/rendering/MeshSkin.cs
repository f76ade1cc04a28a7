namespace CaseWorkshop.Engine.Rendering;

/// <summary>Ties the vertices of a figure to its joints.</summary>
/// <param name="Joints">For each vertex, the numbers of up to four joints.</param>
/// <param name="Weights">For each vertex, the pull of those joints; they add up to 1.</param>
/// <param name="MeshToJoint">For each joint, the way from the mesh's space into the joint's in the resting pose.</param>
public sealed record MeshSkin(Vector4[] Joints, Vector4[] Weights, Matrix4x4[] MeshToJoint);
