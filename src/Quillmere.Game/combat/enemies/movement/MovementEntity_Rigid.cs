using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>An enemy moved by plain physics: pushes are impulses on its body.</summary>
public sealed class MovementEntity_Rigid : Movement_Entity
{
    public override void AddImpulse(Vector2 force) => rb.AddForce(force, ForceMode.Impulse);
}
