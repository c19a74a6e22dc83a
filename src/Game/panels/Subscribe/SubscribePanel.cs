/*
 * Builds the newsletter screen's object tree and wires it to EmailSubscription, which then runs
 * it. Napravi creates the root with the screen and its text loader, then the card, intro, form,
 * busy sign and close button, storing the parts the screen moves or toggles in its fields. Polje
 * makes one input row and is used for both name and e-mail. Text renderers are gathered in one
 * slot array that goes to the loader at the end, and object names such as "SendDugme" must match
 * those EmailSubscription compares against.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.localization;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.Subscribe;

/// <summary>Panel 23, the newsletter form: a card with the club's title, the intro, the name and
/// e-mail fields with their error notes, the send button with the reward, and the close button.</summary>
public static class SubscribePanel
{
    public const string Ime = "23SubscribeEkran";

    public static GameObject Napravi(GradnjaKuce kuca)
    {
        var go = Hud(Ime, kuca.HudKoren, new Vector3(0, 0, -1));
        var ekran = go.AddComponent<EmailSubscription>();
        ekran.HudCamera = kuca.Hud;
        ekran.kojiZvuk = kuca.Zvuk;
        ekran.kontrolaProtoka = kuca.Protok;
        // The index is a text's place in the loader's table, so the slots are fixed although they
        // are filled out of order. Another text needs a larger array as well as its own index.
        var slotovi = new TextRenderer?[12];
        // It sits on the same object as the screen because EmailSubscription fetches it with
        // GetComponent for its status line.
        var tekstovi = go.AddComponent<xmlParserSubscribe>();

        var pozadina = Pokrivac(go.Transform, Ime + "Pozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) => Pozadina(c, Palette.Shade(Palette.Pink, 0.5f), Palette.Shade(Palette.Pink, 0.1f), tint));

        // The card and its title move with the form when it rises for the keyboard.
        var panel = Hud("Panel", go.Transform, Vector3.Zero);
        // The screen changes only this object's Y, 0 at rest and 4.5 while editing, so whatever
        // should rise with the card must be its child.
        ekran.panel = panel.Transform;
        // The upper edge lies at -7.3 + 13.2 = 5.9, the height at which the title is placed.
        var karta = new RectF(-4.1f, -7.3f, 8.2f, 13.2f);
        Crtez(Hud("Karta", panel.Transform, new Vector3(0, 0, 0.02f)), SlojPanel, 2, Kit.Grow(karta, 0.6f), (c, tint, t) =>
        {
            Kartica(c, karta, Palette.Pink, tint);
            // An envelope with a heart, bobbing between the ribbon and the subtitle (clear of both).
            c.PushTransform(Matrix3x2.CreateTranslation(0, 4.35f + 0.06f * MathF.Sin(t * 2.5f)));
            IkonaPismo(c, tint);
            c.PopTransform();
        }, realno: true);
        slotovi[0] = Tekst(panel.Transform, "NaslovTekst", new Vector3(0, 5.9f, -0.02f), -1, 0.6f, Palette.Outline, SlojPanel, 8, 6.6f);
        slotovi[1] = Tekst(panel.Transform, "PodnaslovTekst", new Vector3(0, 3.25f, -0.02f), -1, 0.5f, Palette.Shade(Palette.Pink, -0.55f), SlojPanel, 9, 7f);
        // A lighter copy of the subtitle, 0.03 to the right and 0.03 down, one order below it. It
        // has a slot of its own because it is a separate renderer.
        slotovi[2] = Tekst(panel.Transform, "PodnaslovSenka", new Vector3(0.03f, 3.22f, -0.01f), -1, 0.5f, Palette.Blush, SlojPanel, 8, 7f);

        // The intro hangs from the root and not from the card, since the screen switches it off
        // while the form is raised.
        var intro = Hud("IntroTekst", go.Transform, new Vector3(0, 2.3f, -0.05f));
        ekran.introTekst = intro;
        slotovi[3] = Tekst(intro.Transform, "Intro", Vector3.Zero, -1, 0.36f, Palette.Outline, SlojPanel, 9, 7f);

        // The starting place is the same constant the screen returns the form to, so the two
        // cannot drift apart.
        var forma = Hud("Forma", go.Transform, EmailSubscription.FormaDole);
        ekran.forma = forma.Transform;
        (ekran.nameField, ekran.errorName) = Polje(forma.Transform, "NameDugme", 2.15f, slotovi, 7, 4);
        (ekran.emailField, ekran.errorEmail) = Polje(forma.Transform, "EmailDugme", 0.15f, slotovi, 6, 5);
        // These callbacks make Return or Tab in one field move on to the other; the screen limits
        // that to one hand-over.
        ekran.nameField.NaKrajuUnosa = ekran.EndEditName;
        ekran.emailField.NaKrajuUnosa = ekran.EndEditEmail;
        // Placeholders reach the loader through their own fields, outside the slot array.
        tekstovi.nameTXT = ekran.nameField.placeholder;
        tekstovi.emailTXT = ekran.emailField.placeholder;

        var send = Dugme(forma.Transform, "SendDugme", new Vector3(0, -1.75f, -0.05f), new Vector2(5.2f, 1.25f), Palette.Leaf, -1, SlojPanel, 10, IkonaSrce);
        // The button helper creates the label as a child of this name; if it were missing, this
        // line would throw.
        slotovi[9] = send.Transform.Find("SendDugmeTekst")!.GameObject.GetComponent<TextRenderer>();
        slotovi[10] = Tekst(forma.Transform, "SendSenka", new Vector3(10, 0, 0), -1, 0.1f, Color.Clear, SlojPanel, 0); // a shadow copy this look does without
        slotovi[10]!.GameObject.SetActive(false);

        var nagrada = Hud("NagradaRed", forma.Transform, new Vector3(0, -3.0f, -0.05f));
        // The coin sits at the middle of its drawing area: -2.5 + 0.9 / 2 = -2.05.
        Crtez(nagrada, SlojPanel, 9, new RectF(-2.5f, -0.45f, 0.9f, 0.9f), (c, tint) => Kit.Coin(c, new Vector2(-2.05f, 0), 0.36f));
        slotovi[11] = Tekst(nagrada.Transform, "NagradaTekst", new Vector3(0.35f, 0, 0), -1, 0.46f, Palette.Shade(Palette.Orange, -0.55f), SlojPanel, 10, 4.4f);

        var status = Tekst(forma.Transform, "PorukaTekst", new Vector3(0, -3.85f, -0.05f), -1, 0.34f, Palette.Shade(Palette.Coral, -0.55f), SlojPanel, 10, 7f);
        // This line has no slot: the screen's Poruka writes it according to the form's state.
        ekran.poruka = status;
        slotovi[8] = Tekst(forma.Transform, "PrivatnostTekst", new Vector3(0, -4.6f, -0.05f), -1, 0.28f, Palette.OutlineSoft, SlojPanel, 9, 7f);

        // The busy sign over the send button: three dots taking turns.
        var loader = Hud("loader", forma.Transform, new Vector3(0, -1.75f, -0.2f));
        // Same centre as the send button but nearer in Z and higher in order, so the cream plate
        // covers the button while a post runs.
        Crtez(loader, SlojPanel, 14, new RectF(-2.7f, -0.7f, 5.4f, 1.4f), (c, tint, lt) =>
        {
            c.FillRoundedRect(new RectF(-2.6f, -0.62f, 5.2f, 1.25f), 0.5f, Palette.Cream * tint);
            for (int i = 0; i < 3; i++)
            {
                // Each dot's radius goes from 0.16 to 0.25. Max cuts off the negative half of the
                // wave, so a dot rests for half its cycle, and the 0.9 shift per dot makes them
                // swell one after another.
                float s = 0.16f + 0.09f * MathF.Max(0, MathF.Sin(lt * 6 - i * 0.9f));
                c.FillEllipse(new Vector2(-0.6f + i * 0.6f, 0), new Vector2(s), Palette.Pink * tint);
            }
        }, realno: true);
        loader.SetActive(false);
        ekran.loader = loader;

        // The screen's click handler closes the form on this exact name.
        Iks(go.Transform, "xDugmeSubscribe", new Vector3(3.55f, 6.45f, -0.1f), SlojPanel, 14);

        tekstovi.Tekstovi = slotovi;
        return go;
    }

    /// <summary>A labelled field with its placeholder and the error note beside it.</summary>
    private static (PoljeZaUnos Polje, GameObject Greska) Polje(Transform forma, string ime, float y, TextRenderer?[] slotovi, int slotNaslova, int slotGreske)
    {
        // The label is 0.78 above the field's centre and the error note 0.8 below. For the name at
        // 2.15 the note falls at 1.35, clear of the e-mail label at 0.15 + 0.78 = 0.93.
        slotovi[slotNaslova] = Tekst(forma, ime + "Naslov", new Vector3(-3.3f, y + 0.78f, -0.05f), -1, 0.36f, Palette.Outline, SlojPanel, 9);
        slotovi[slotNaslova]!.Alignment = TextAlign.Left;
        slotovi[slotNaslova]!.Anchor = TextAnchor.Middle;
        // The field's object carries the name that the screen compares with the pressed object to
        // give or end focus, and the collider covers the whole drawn box.
        var okvir = Hud(ime, forma, new Vector3(0, y, -0.05f));
        okvir.AddComponent<BoxCollider>().Size = new Vector3(6.8f, 1.05f, 0.2f);
        var polje = okvir.AddComponent<PoljeZaUnos>();
        var rect = new RectF(-3.4f, -0.5f, 6.8f, 1.0f);
        Crtez(okvir, SlojPanel, 8, Kit.Grow(rect, 0.15f), (c, tint) =>
        {
            c.FillRoundedRect(rect, 0.35f, Color.White * tint);
            // The closure reads isFocused at drawing time, so the border grows thicker and pink
            // during editing without further wiring.
            c.StrokeRoundedRect(rect, 0.35f, polje.isFocused ? 0.09f : 0.05f, (polje.isFocused ? Palette.Pink : Palette.OutlineSoft) * tint);
        });
        polje.prikaz = Tekst(okvir.Transform, ime + "Unos", new Vector3(-3.1f, 0, -0.02f), -1, 0.4f, Palette.Outline, SlojPanel, 10, 6.2f);
        polje.prikaz.Alignment = TextAlign.Left;
        polje.prikaz.Anchor = TextAnchor.Middle;
        // It shares the typed text's position; the field enables it only when empty, unfocused and
        // without an error, so the two don't overlap.
        polje.placeholder = Tekst(okvir.Transform, ime + "Placeholder", new Vector3(-3.1f, 0, -0.02f), -1, 0.38f, Palette.OutlineSoft.WithAlpha(0.6f), SlojPanel, 10, 6.2f);
        polje.placeholder.Alignment = TextAlign.Left;
        polje.placeholder.Anchor = TextAnchor.Middle;

        var greska = Hud(ime + "Greska", okvir.Transform, new Vector3(0, -0.8f, -0.03f));
        Crtez(greska, SlojPanel, 11, new RectF(-3.5f, -0.3f, 0.6f, 0.6f), (c, tint) =>
        {
            c.FillEllipse(new Vector2(-3.2f, 0), new Vector2(0.22f), Palette.Coral * tint);
            Kit.Caption(c, "!", new Vector2(-3.2f, 0), 0.3f, Color.White * tint);
        });
        // As a child of the note it appears and disappears together with the "!" mark.
        slotovi[slotGreske] = Tekst(greska.Transform, ime + "GreskaTekst", new Vector3(-2.85f, 0, 0), -1, 0.3f, Palette.Shade(Palette.Coral, -0.5f), SlojPanel, 11, 6f);
        slotovi[slotGreske]!.Alignment = TextAlign.Left;
        slotovi[slotGreske]!.Anchor = TextAnchor.Middle;
        greska.SetActive(false);
        return (polje, greska);
    }

    /// <summary>
    /// Drawn around the origin; the caller's transform places it and makes it bob between 4.29 and
    /// 4.41.
    /// </summary>
    private static void IkonaPismo(ICanvas c, Color tint)
    {
        var r = new RectF(-1.05f, -0.7f, 2.1f, 1.4f);
        Kit.Panel(c, r, 0.18f, Color.White * tint, shadow: true);
        c.StrokePolyline(new Vector2[] { new(-1.0f, 0.65f), new(0, -0.05f), new(1.0f, 0.65f) }, 0.1f, Palette.OutlineSoft * tint, false);
        Kit.Heart(c, new Vector2(0, -0.28f), 0.55f, Palette.Pink * tint);
    }
}
