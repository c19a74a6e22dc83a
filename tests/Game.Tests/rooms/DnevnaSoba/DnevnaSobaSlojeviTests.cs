using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.Tests.frame.flow;

namespace ZembraNufo.Game.Tests.rooms.DnevnaSoba;

/// <summary>The living room drawn as the window draws it: its still picture comes from a cached
/// layer, what moves on it keeps moving, and a new finish shows at once.</summary>
public class DnevnaSobaSlojeviTests
{
    private static HeadlessHost Soba()
    {
        var h = Kuca.Otvori(s =>
        {
            s.SetString(ZembraNufo.Game.rooms.DnevnaSoba.DnevnaSoba.KljucMiniIgrice, "sss");
            s.SetString(ZembraNufo.Game.rooms.DnevnaSoba.DnevnaSoba.KljucKasetofon, "sss");
        });
        h.Backend.Triangles = true;
        h.DrawEveryFrame = true;
        h.RunSeconds(1);
        return h;
    }

    /// <summary>Layers drawn again over the next frames.</summary>
    private static int SlojeviPonovoPrekoFrejmova(HeadlessHost h, int frejmova)
    {
        int ponovo = 0;
        for (int i = 0; i < frejmova; i++) { h.Frame(); ponovo += RenderTraversal.LayersRedrawn; }
        return ponovo;
    }

    private static float[] Temena(DrawList l)
    {
        var v = l.Vertices;
        var xy = new float[v.Length * 2];
        for (int i = 0; i < v.Length; i++) { xy[2 * i] = v[i].X; xy[2 * i + 1] = v[i].Y; }
        return xy;
    }

    [Fact]
    public void TheStillPictureIsDrawnOnceWhileTheRoomsAnimationsMove()
    {
        using var h = Soba();
        var slika = GameObject.Find("0DnevnaSoba3D")!.GetComponent<ShapeRenderer>()!;
        var pokreti = GameObject.Find("PokretiDnevneSobe")!.GetComponent<ShapeRenderer>()!;
        Assert.True(slika.Still);
        Assert.False(pokreti.Still);
        Assert.Contains(h.Backend.LastFrame.Batches, b => b.Layer is not null);
        Assert.Equal(0, SlojeviPonovoPrekoFrejmova(h, 30));

        // The window's sky, the plant and the lamp move: their triangles differ a second later.
        var pre = new DrawList();
        pokreti.Draw(new MeshCanvas(pre));
        h.RunSeconds(1);
        var posle = new DrawList();
        pokreti.Draw(new MeshCanvas(posle));
        Assert.NotEqual(Temena(pre), Temena(posle));
    }

    [Fact]
    public void ANewWallpaperIsDrawnIntoTheRoomsLayerAtOnce()
    {
        using var h = Soba();
        SlojeviPonovoPrekoFrejmova(h, 5);
        DnevnaSobaFinisi.PrebaciSlikuZid(3);   // what the decor shop does when a wallpaper is bought
        Assert.True(SlojeviPonovoPrekoFrejmova(h, 3) > 0);
        var zid = DnevnaSobaFinisi.ZidMat.MainTexture;
        Assert.NotNull(zid);
        Assert.Contains(h.Backend.LastFrame.Batches, b => b.Layer is { } l && l.List.Batches.Any(x => x.Texture == zid));
    }
}
