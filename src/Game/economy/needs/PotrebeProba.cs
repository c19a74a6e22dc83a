using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.economy.needs;

/// <summary>
/// A small scene for looking at the need meters on their own: a room behind, the pet, and the four
/// need buttons with meters that fall one point a second, the fun meter starting nearly empty so
/// its red flash comes at once. Meant for a store that is thrown away afterwards.
/// </summary>
public static class PotrebeProba
{
    public const string Ime = "PotrebeProba";
    public const int Indeks = 98;

    public static void Build()
    {
        TextureArt.Register();
        SortingLayers.Define("Room", "Pet", PotrebeHud.SlojHud);
        Store.SetInt(EnergyKontroler.KljucDnevna, 4);
        Store.SetInt(EnergyKontroler.KljucKuhinja, 62);
        Store.SetInt(EnergyKontroler.KljucKupatilo, 31);
        Store.SetInt(EnergyKontroler.KljucSpavaca, 93);
        Store.SetInt(EnergyKontroler.KljucCistoca, 80);

        var cam = new GameObject("HudCamera") { Layer = StartScene.HudLayer }.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = StartScene.HudHalfHeight;
        cam.CullingMask = 1 << StartScene.HudLayer;
        cam.BackgroundColor = Palette.Peach;
        cam.Transform.Position = new Vector3(0, 0, -10);

        var wall = Resources.LoadTexture("MenjanjeSoba/Dnevna/PaterniZid/2");
        var floor = Resources.LoadTexture("MenjanjeSoba/Dnevna/PaterniPodDnevna/1");
        Crtez("Soba", new Vector3(0, 0, 2), "Room", new RectF(-4.6f, -8.1f, 9.2f, 16.2f), (c, _) =>
        {
            RoomArt.Wall(c, new RectF(-4.6f, -1.8f, 9.2f, 9.9f), wall, 1.4f, Color.White);
            RoomArt.Floor(c, new RectF(-4.6f, -8.1f, 9.2f, 6.3f), floor, 2.2f);
            RoomArt.Window(c, new RectF(-3.2f, 2.2f, 2.3f, 2.5f), Time.TimeSinceStart);
            RoomArt.Sofa(c, new Vector2(0.5f, -1.7f), 5f, Palette.Sky);
        });
        var look = new PetLook { Skin = 0, Eyes = 1, Hat = -1, Outfit = -1 };
        var pet = Crtez("Brumce", new Vector3(0, -3.4f, 1), "Pet", PetArt.Bounds, (c, tint) => PetArt.Draw(c, look, tint));
        pet.Transform.LocalScale = new Vector3(1.25f);

        var hud = new GameObject("HUD") { Layer = StartScene.HudLayer };
        var ek = PotrebeHud.Build(hud.Transform, cam);
        ek.sekundeZaSmanjenjeDnevna = ek.sekundeZaSmanjenjeKuhinja = ek.sekundeZaSmanjenjeKupatilo = ek.sekundeZaSmanjenjeSpavaca = 1;
    }

    private static GameObject Crtez(string ime, Vector3 mesto, string sloj, RectF granice, Action<ICanvas, Color> crtaj)
    {
        var go = KucaIzgled.Hud(ime, null, mesto);
        KucaIzgled.Crtez(go, sloj, 0, granice, crtaj);
        return go;
    }
}
