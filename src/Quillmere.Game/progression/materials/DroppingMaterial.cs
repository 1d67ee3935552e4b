using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One line of a drop table: a material, its chance per thousand and its count range (maximum excluded).</summary>
public sealed record DroppingMaterial(MaterialManager.MaterialName material, int odds_1000, Vector2Int count_mm);
