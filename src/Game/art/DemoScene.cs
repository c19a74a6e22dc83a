/*
 * Builds a playable showcase scene in code and then keeps it moving. Build creates two cameras
 * split by layer, hangs draw callbacks on scene objects, and hands a DemoDriver the pet look, the
 * heart particles, both cameras and a clock callback. Each frame the driver advances that clock,
 * writes the pet's pose into the look, and casts rays to find what the pointer holds. Objects are
 * linked by shared state instances: the callbacks read them when drawing, while the driver and
 * buttons read or write them in Update.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>
/// A showcase of the look: the living room seen through a perspective camera, the pet in front
/// of the sofa, HUD buttons, a coin counter, and a greeting in six languages. Tap the pet for
/// hearts; the buttons squash when pressed.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";
    /// <summary>
    /// A bit index, not a mask: 1 &lt;&lt; 5 gives 32. Both camera masks and both of the driver's
    /// raycasts are built from it, so HUD objects must carry this layer to be drawn and hit through
    /// the HUD camera.
    /// </summary>
    public const int HudLayer = 5;

    /// <summary>The greetings, one line per language.</summary>
    public static readonly (string language, string text)[] Greetings =
    {
        ("English", "Hello! Let's play together!"),
        ("Russian", "Привет! Давай играть вместе!"),
        ("Arabic", "مرحبا! هيا نلعب معًا!"),
        ("Thai", "สวัสดี! มาเล่นที่บ้านกันนะ"),
        ("Vietnamese", "Xin chào! Để mình chơi cùng bạn nhé!"),
        ("Greek", "Γεια σου! Ας παίξουμε μαζί!"),
    };

    public static void Build()
    {
        TextureArt.Register();
        // The room: a perspective camera at z -10 whose field of view makes the plane z 0 exactly
        // 12.8 units tall, so room objects near z 0 line up with the HUD's units.
        var roomCam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        roomCam.Orthographic = false;
        roomCam.FieldOfView = 2f * MathF.Atan(6.4f / 10f) * Mathf.Rad2Deg;
        roomCam.Transform.Position = new Vector3(0, 0, -10);
        // Complementary masks: this camera skips the HUD layer and the HUD camera shows nothing
        // else, so no object is drawn by both.
        roomCam.CullingMask = ~(1 << HudLayer);
        roomCam.BackgroundColor = Palette.Peach;

        var hudCam = new GameObject("HudCamera").AddComponent<Camera>();
        hudCam.OrthographicSize = 6.4f;
        hudCam.Transform.Position = new Vector3(0, 0, -10);
        hudCam.ClearFlags = CameraClear.Depth;
        hudCam.Depth = 1;
        hudCam.CullingMask = 1 << HudLayer;

        SortingLayers.Define("Room", "Pet", "Hud");
        // Captured by the window and plant callbacks below and advanced through the driver's Tick,
        // so they see the current value whenever they are drawn, not the zero of this moment.
        float time = 0;
        var wall = Resources.LoadTexture("MenjanjeSoba/Dnevna/PaterniZid/2");
        var floor = Resources.LoadTexture("MenjanjeSoba/Dnevna/PaterniPodDnevna/1");

        // Painted in call order, so the window, picture and sofa land over the wall and floor. At
        // z 1 the camera is 11 units away and sees y from -7.04 to 7.04; wall and floor together
        // span -7.4 to 7.1, which leaves no gap at top or bottom.
        Shape("Soba", new Vector3(0, 0, 1f), "Room", 0, (c, tint) =>
        {
            RoomArt.Wall(c, new RectF(-4.2f, -1.3f, 8.4f, 8.4f), wall, 1.4f, Color.White);
            RoomArt.Floor(c, new RectF(-4.2f, -7.4f, 8.4f, 6.1f), floor, 2.2f);
            RoomArt.Window(c, new RectF(-2.9f, 1.6f, 2.1f, 2.3f), time);
            RoomArt.Picture(c, new RectF(1.2f, 2.2f, 1.5f, 1.2f));
            RoomArt.Sofa(c, new Vector2(0.4f, -1.2f), 4.6f, Palette.Sky);
        });
        Shape("Tepih", new Vector3(0, 0, 0.4f), "Room", 1, (c, tint) => RoomArt.Rug(c, new Vector2(0, -2.2f), new Vector2(2.4f, 0.6f), null));
        Shape("Biljka", new Vector3(-2.75f, -2.3f, 0.2f), "Room", 2, (c, tint) => RoomArt.Plant(c, Vector2.Zero, 1.9f, time));
        Shape("Lampa", new Vector3(2.8f, -2.1f, 0.3f), "Room", 2, (c, tint) => RoomArt.Lamp(c, Vector2.Zero, 3.4f, 1f));

        // The pet's draw callback reads this and the driver is given it too. The animation shows
        // only while both hold the same instance.
        var look = new PetLook { Skin = 0, Eyes = 1, Hat = 0, Outfit = 0 };
        var pet = Shape("Brumce", new Vector3(0, -2.3f, 0), "Pet", 0, (c, tint) => PetArt.Draw(c, look, tint));
        pet.Transform.LocalScale = new Vector3(1.05f);
        // The pet's origin is at its feet, so the box is raised by half its height and covers
        // local y from 0 to 2.8. Without a collider the driver's ray could not find the pet.
        var petCollider = pet.AddComponent<BoxCollider>();
        petCollider.Center = new Vector3(0, 1.4f, 0);
        petCollider.Size = new Vector3(2.6f, 2.8f, 0.2f);

        // Settings must be in place before the warm-up loop below, which simulates 120 steps of
        // 1/30 s. Those 4 seconds outlast the longest heart lifetime of 2.2.
        var hearts = new GameObject("Srca").AddComponent<ParticleSystem>();
        hearts.Transform.Position = new Vector3(0, 0.4f, -0.2f);
        hearts.SortingLayerName = "Pet";
        hearts.SortingOrder = 5;
        hearts.Shape = ParticleShape.Heart;
        hearts.StartColor = Palette.Pink;
        hearts.EndColor = Palette.Coral.WithAlpha(0);
        hearts.EmissionRate = 1.2f;
        hearts.SpeedMin = 0.6f; hearts.SpeedMax = 1.1f;
        hearts.SizeMin = 0.22f; hearts.SizeMax = 0.34f;
        hearts.LifetimeMin = 1.6f; hearts.LifetimeMax = 2.2f;
        hearts.SpreadAngle = 70;
        hearts.ShapeRadius = 0.6f;
        hearts.MaxSpin = 30;
        hearts.EndSizeFactor = 0.8f;

        var sparkles = new GameObject("Iskrice").AddComponent<ParticleSystem>();
        sparkles.Transform.Position = new Vector3(2.8f, 1.0f, 0.25f);
        sparkles.SortingLayerName = "Room";
        sparkles.SortingOrder = 3;
        sparkles.Shape = ParticleShape.Sparkle;
        sparkles.StartColor = Palette.Sunny;
        sparkles.EndColor = Color.White.WithAlpha(0);
        sparkles.EmissionRate = 4;
        sparkles.SpreadAngle = 360;
        sparkles.SpeedMin = 0.1f; sparkles.SpeedMax = 0.4f;
        sparkles.SizeMin = 0.12f; sparkles.SizeMax = 0.22f;
        sparkles.ShapeRadius = 0.9f;
        // Start with the effects already running.
        for (int i = 0; i < 120; i++) { hearts.Simulate(1 / 30f); sparkles.Simulate(1 / 30f); }

        BuildHud();

        var driver = new GameObject("DemoKontrola").AddComponent<DemoDriver>();
        driver.Look = look;
        driver.Hearts = hearts;
        driver.Hud = hudCam;
        driver.Room = roomCam;
        driver.Tick = dt => time += dt;
    }

    private static void BuildHud()
    {
        // Top bar: coins on the left, the level star on the right.
        Hud("Koini", new Vector3(-2.2f, 5.75f, 0), 0, (c, tint) =>
        {
            Kit.Panel(c, new RectF(-1.1f, -0.36f, 2.3f, 0.72f), 0.36f, Palette.Cream, 0.06f);
            Kit.Coin(c, new Vector2(-0.75f, 0), 0.42f);
            Kit.Caption(c, "1250", new Vector2(0.25f, 0), 0.5f, Palette.Outline);
        });
        Hud("Nivo", new Vector3(2.55f, 5.75f, 0), 0, (c, tint) =>
        {
            Kit.Star(c, Vector2.Zero, 0.6f, Palette.Sunny);
            Kit.Caption(c, "7", new Vector2(0, -0.04f), 0.5f, Palette.Outline);
        });
        Hud("Naslov", new Vector3(0, 4.65f, 0), 0, (c, tint) =>
        {
            Kit.Panel(c, new RectF(-2.2f, -0.5f, 4.4f, 1f), 0.5f, Palette.Sunny, 0.07f);
            Kit.Caption(c, "Zembra Nufo", Vector2.Zero, 0.72f, Color.White);
        });

        // The greetings card.
        Hud("Pozdravi", new Vector3(0, -3.75f, 0), 0, (c, tint) =>
        {
            var card = new RectF(-3.35f, -1.55f, 6.7f, 3.1f);
            Kit.Panel(c, card, 0.4f, Palette.Cream.WithAlpha(0.96f), 0.07f);
            // Six lines at a step of 0.48 run from 1.2 down to -1.2, centred in a card that ends
            // at -1.55. A seventh greeting would fall at -1.68, outside it.
            float y = 1.2f;
            foreach (var (_, text) in Greetings)
            {
                c.DrawText(text, new Vector2(0, y), 0.44f, Palette.Outline);
                y -= 0.48f;
            }
        });

        // Buttons along the bottom.
        var icons = new (string name, Color color, Action<ICanvas> icon)[]
        {
            ("HranaDugme", Palette.Coral, c => FoodArt.Draw(c, FoodArt.Kind.Apple, Vector2.Zero, 1.5f)),
            ("IgraDugme", Palette.Mint, c => Kit.Star(c, Vector2.Zero, 0.8f, Palette.Sunny)),
            ("SpavanjeDugme", Palette.Lavender, Moon),
            ("KupatiloDugme", Palette.Sky, c => { ParticleSystem.DrawShape(c, ParticleShape.Bubble, 1.1f, Color.White); ParticleSystem.DrawShape(c, ParticleShape.Bubble, 0.6f, Color.White); }),
        };
        // The four centres fall at x -2.55, -0.85, 0.85 and 2.55, symmetric about the middle.
        // Colliders 1.3 wide on a 1.7 step leave 0.4 between neighbours, so a touch hits one
        // button at most.
        for (int i = 0; i < icons.Length; i++)
        {
            var (name, color, icon) = icons[i];
            // One instance per button, shared by its draw callback and its DemoButton, so a press
            // set by the driver reaches both the drawing and the squash.
            var button = new DemoButtonLook();
            var go = Hud(name, new Vector3(-2.55f + i * 1.7f, -5.85f, 0), 1, (c, tint) => Kit.RoundButton(c, Vector2.Zero, 0.58f, color, icon, button.Pressed));
            var col = go.AddComponent<BoxCollider>();
            col.Size = new Vector3(1.3f, 1.3f, 0.2f);
            go.AddComponent<DemoButton>().LookState = button;
        }
    }

    /// <summary>
    /// Traces a crescent as one closed loop: 12 points along an outer arc from 54 to 306 degrees,
    /// then 12 along a smaller, shifted arc from 306 back to 54. Dividing by 11 makes the twelfth
    /// point land exactly on the arc's end. The 24, 12 and 11 must change together.
    /// </summary>
    private static void Moon(ICanvas c)
    {
        Span<Vector2> moon = stackalloc Vector2[24];
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.PI * 0.3f + i / 11f * MathF.PI * 1.4f;
            moon[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.8f;
            float b = MathF.PI * 1.7f - i / 11f * MathF.PI * 1.4f;
            moon[12 + i] = new Vector2(0.45f, 0.25f) + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 0.62f;
        }
        c.FillPolygon(moon, Palette.Sunny);
        c.StrokePolyline(moon, 0.1f, Palette.Outline, true);
    }

    /// <summary>
    /// Stores the callback for the renderer instead of running it here. Callbacks draw in
    /// coordinates relative to the object's position.
    /// </summary>
    private static GameObject Shape(string name, Vector3 at, string layer, int order, Action<ICanvas, Color> draw)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var r = go.AddComponent<ShapeRenderer>();
        r.Shape = draw;
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return go;
    }

    /// <summary>
    /// The sorting layer sets drawing order, while the object layer set here decides which camera
    /// and which raycast see the object; both are needed.
    /// </summary>
    private static GameObject Hud(string name, Vector3 at, int order, Action<ICanvas, Color> draw)
    {
        var go = Shape(name, at, "Hud", order, draw);
        go.Layer = HudLayer;
        return go;
    }
}

/// <summary>
/// Has to stay a class: as a struct, the draw callback and the component would hold separate
/// copies.
/// </summary>
internal sealed class DemoButtonLook
{
    public bool Pressed;
}

/// <summary>Squashes a demo button while the finger is on it.</summary>
internal sealed class DemoButton : Behaviour
{
    public DemoButtonLook LookState = new();
    private float squash;

    protected override void Update()
    {
        bool target = LookState.Pressed;
        // Moves at 10 per second, so a full squash or release takes 0.1 s, and unscaled time keeps
        // it independent of the game's time scale.
        squash = Mathf.MoveTowards(squash, target ? 1 : 0, Time.UnscaledDeltaTime * 10);
        // Fully pressed, height is 0.92 and width 1 / 0.92, about 1.087, which keeps the area
        // constant. The scale is overwritten every frame, so one set elsewhere on a button is
        // lost.
        float s = 1f - 0.08f * squash;
        Transform.LocalScale = new Vector3(1f / s, s, 1);
    }
}

/// <summary>Moves the demo on: the pet breathes, blinks, looks at the finger and waves; taps on it
/// send hearts; buttons show their press.</summary>
internal sealed class DemoDriver : Behaviour
{
    public PetLook Look = new();
    public ParticleSystem? Hearts;
    public Camera? Hud;
    public Camera? Room;
    public Action<float>? Tick;
    /// <summary>
    /// Both count down in seconds: until the next blink ends, and for how long the mouth stays open
    /// after a tap.
    /// </summary>
    private float nextBlink = 2.5f, happy;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        Tick?.Invoke(dt);
        Look.Time += dt;
        nextBlink -= dt;
        Look.Blink = nextBlink < 0.12f ? 1 : 0;
        // Derives a varied pause of 2.2 to just under 3.9 s from the clock, without a random
        // source. At time 2.5, 18.275 % 1.7 is 1.275, giving 3.475.
        if (nextBlink < 0) nextBlink = 2.2f + (Look.Time * 7.31f % 1.7f);
        // Stays at 0 until the sine passes 0.5, then rises to 1 and back. In a cycle of about 10.5
        // s the pet waves for a third, some 3.5 s.
        Look.Wave = Mathf.Clamp01(MathF.Sin(Look.Time * 0.6f) * 2f - 1f);
        happy = MathF.Max(0, happy - dt);
        Look.MouthOpen = happy > 0 ? 0.8f : 0;

        var mouse = Input.MousePosition;
        // Scaled by half the screen: x runs from -1 to 1 across it, while y is zero at 45% of the
        // height and so runs from -0.9 to 1.1.
        Look.Look = new Vector2((mouse.X - Screen.Width / 2f) / (Screen.Width / 2f), (mouse.Y - Screen.Height * 0.45f) / (Screen.Height / 2f));

        // Both stay null while nothing is held, and since no button's name equals null, the loop
        // below then releases them all.
        string? hudHit = null, roomHit = null;
        if (Input.GetMouseButton(0))
        {
            if (Hud is not null && Physics3D.Raycast(Hud.ScreenPointToRay(mouse), out var h, 30, 1 << DemoScene.HudLayer)) hudHit = h.GameObject.Name;
            if (Room is not null && Physics3D.Raycast(Room.ScreenPointToRay(mouse), out var r, 100, ~(1 << DemoScene.HudLayer))) roomHit = r.GameObject.Name;
        }
        foreach (var b in GameObject.FindObjectsOfType<DemoButton>())
            b.LookState.Pressed = b.Name == hudHit;
        // Only the first frame of a press counts, and a HUD button in front of the pet takes the
        // tap. HUD panels have no collider, so they let it through. The name must match the one
        // given to the pet in Build.
        if (Input.GetMouseButtonDown(0) && hudHit is null && roomHit == "Brumce")
        {
            Hearts?.Emit(8);
            // Set rather than added, so quick taps restart the 1.2 s instead of piling up. The
            // mouth opens on the next Update, as its value for this frame is already written.
            happy = 1.2f;
        }
    }
}
