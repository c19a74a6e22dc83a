using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>A material of the pet's drawing: the texture its part is painted with.</summary>
public sealed class Materijal
{
    public Materijal(string ime) => Ime = ime;

    public string Ime { get; }
    /// <summary>Null: the part has no texture (the drawing falls back to plain colours).</summary>
    public Texture? MainTexture { get; set; }
}
