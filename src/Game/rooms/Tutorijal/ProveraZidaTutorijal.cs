using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.DnevnaSoba;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>
/// The tutorial living room's wall decoration: the wall's texture is named by its index, and the
/// decoration of that wall is the one shown (like the living room's wall add-ons).
/// </summary>
public class ProveraZidaTutorijal : Behaviour
{
    /// <summary>The material the tutorial's wall is drawn with.</summary>
    public MaterijalSobe? materijal;
    /// <summary>One decoration per wall, by the wall's index.</summary>
    public GameObject?[] dodaciZaPozadine = System.Array.Empty<GameObject?>();

    /// <summary>The mirror on a living room's view: its wall material and its wall add-ons.</summary>
    public static ProveraZidaTutorijal Napravi(GameObject soba3D)
    {
        var z = soba3D.AddComponent<ProveraZidaTutorijal>();
        z.materijal = DnevnaSobaFinisi.ZidMat;
        z.dodaciZaPozadine = DnevnaSobaFinisi.dodaciZaZidove;
        return z;
    }

    protected override void Start()
    {
        foreach (var d in dodaciZaPozadine) d?.SetActive(false);
        var ime = materijal?.MainTexture?.Name ?? "";
        ime = ime[(ime.LastIndexOf('/') + 1)..];
        if (int.TryParse(ime, NumberStyles.None, CultureInfo.InvariantCulture, out int k) && k < dodaciZaPozadine.Length) dodaciZaPozadine[k]?.SetActive(true);
        else Debug.LogWarning($"ProveraZidaTutorijal: zid \"{ime}\" nema dodatak, ne pokazujem nista");
    }
}
