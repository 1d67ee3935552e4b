using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Left to gravity after one push.</summary>
public sealed class ProjectileMover_Drop : AbsProjectileMover
{
    public override void Move(float speed) { }

    public override void Move_Fixed(float speed) { }

    /// <summary>An impulse in the body's own frame.</summary>
    public void AddForce(Vector2 force) => rb?.AddRelativeForce(force, ForceMode.Impulse);
}
