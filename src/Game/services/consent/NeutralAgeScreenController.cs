/*
 * Awake fixes the end year, then Prepare, run by Start or by an earlier arrow press, records the
 * layout of the slots and works out the ring. An arrow press raises a flag. Update then slides the
 * texts one slot per step, and the shift that ends a step rotates the list, snaps it to the slots
 * and moves currentIndex. SetupValues rewrites the texts from that index and decides whether
 * confirm is live. Scrolling changes currentIndex only when a step ends, so a year confirmed in
 * mid-slide is the last settled one.
 */
using System.Globalization;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.services.consent;

/// <summary>
/// The neutral age screen: a ring of years with a placeholder "----" selected at first, two arrows
/// that scroll it (held, each step is quicker), and a confirm button that is live only while a
/// real year is selected. Confirm turns the year into an age and hands it to the accept action.
/// Up and Down on the keyboard work as the arrows.
/// </summary>
public sealed class NeutralAgeScreenController : EkranSaKlikom
{
    public const string UpArrow = "StrelicaGoreDugme", DownArrow = "StrelicaDoleDugme", ConfirmButton = "PotvrdiGodinuDugme";
    public const string Placeholder = "----";
    public const float initialLerpTime = 2.0f;
    public const float FastestLerpTime = 0.6f;
    /// <summary>The earliest year the clock may give: a clock before the game existed is wrong.</summary>
    public const int EarliestCurrentYear = 2026;

    // Scene settings.
    public List<TextRenderer> TransformsArray = new();
    public float scaleFactor = 0.8f;
    public float alphaFactor = 0.55f;
    public int initilAge = 18;
    public int startYear = 1900;
    /// <summary>The confirm button; a tap on it runs <see cref="ConfirmBtnClicked"/> while a real year is selected.</summary>
    public GameObject? confirmBtn;

    /// <summary>Receives the confirmed age.</summary>
    public Action<int>? acceptBtnAction;

    public int endYear;
    public int ScrollerSize, ScrollerMiddleIndex, yearRange, initialIndex, currentIndex;
    private Vector3[] initialPositions = Array.Empty<Vector3>();
    private float[] initialScales = Array.Empty<float>(), initialAlphas = Array.Empty<float>();
    private Color[] baseColors = Array.Empty<Color>();
    public float lerpTime = initialLerpTime, currentLerpTime;
    /// <summary>
    /// LerpYearsUp and continueLerpDown both serve the down arrow, LerpYearDown and continueLerpUp
    /// the up arrow. The first of each pair means held; the second lets the step under way finish
    /// after the release.
    /// </summary>
    public bool LerpYearsUp, LerpYearDown, continueLerpDown, continueLerpUp;
    private bool confirmInteractable;
    private bool prepared;

    /// <summary>Whether the confirm button takes a tap (a real year is selected).</summary>
    public bool ConfirmInteractable => confirmInteractable;

    public NeutralAgeScreenController() => NivoNazad = null;

    protected override void Awake() => endYear = CurrentYear(Clock.Now.Year);

    /// <summary>The clock's year, unless it is before the game existed or past any sensible date:
    /// then the earliest year stands (logged), so a wrong clock cannot make a child an adult.</summary>
    public static int CurrentYear(int clockYear)
    {
        // Both bounds are inclusive: 2026 and 9000 pass, 2025 and 9001 give 2026.
        if (clockYear is >= EarliestCurrentYear and <= 9000) return clockYear;
        Debug.LogWarning("The device's year " + clockYear + " cannot be right; the age screen counts from " + EarliestCurrentYear);
        return EarliestCurrentYear;
    }

    public void ActivateScreen() => GameObject.SetActive(true);
    public void DeactivateScreen() => GameObject.SetActive(false);

    protected override void Start() => Prepare();

    private void Prepare()
    {
        // Measuring again later would take sliding positions for resting ones and put the
        // selection back on the placeholder.
        if (prepared) return;
        prepared = true;
        ScrollerSize = TransformsArray.Count;
        ScrollerMiddleIndex = ScrollerSize / 2;
        // Both end years count, plus one entry for the placeholder: 1900 to 2026 is 127 years, so
        // 128 entries.
        yearRange = endYear - startYear + 2;
        // With 2026, 1900 and 18 the placeholder gets index 108, between 2007 (index 107) and 2008
        // (index 109).
        initialIndex = endYear - startYear - initilAge;
        currentIndex = initialIndex;
        initialPositions = new Vector3[ScrollerSize];
        initialScales = new float[ScrollerSize];
        initialAlphas = new float[ScrollerSize];
        baseColors = new Color[ScrollerSize];
        for (int i = 0; i < ScrollerSize; i++)
        {
            // Size and opacity fall with the distance from the middle: five texts have distances
            // 2, 1, 0, 1, 2, so scales 0.64, 0.8, 1, 0.8, 0.64.
            int d = Math.Abs(i - ScrollerMiddleIndex);
            var t = TransformsArray[i];
            initialPositions[i] = t.Transform.LocalPosition;
            initialScales[i] = MathF.Pow(scaleFactor, d);
            initialAlphas[i] = MathF.Pow(alphaFactor, d);
            baseColors[i] = t.Color;
            Apply(t, initialPositions[i], initialScales[i], initialAlphas[i]);
        }
        SetupValues();
        if (ScrollerSize % 2 == 0) Debug.LogError("Scroller has to have odd number of elements!!!");
    }

    /// <summary>The text of entry <paramref name="v"/> of the ring.</summary>
    public string ReturnStringValueForIndex(int v)
    {
        // Slots beside the selection may ask for an index past either end; -1 wraps to 127, the
        // year 2026.
        v = Mod(v, yearRange);
        if (v == initialIndex) return Placeholder;
        // Entries after the placeholder sit one index further on, hence the -1: index 109 gives
        // 1900 + 108 = 2008.
        int year = v < initialIndex ? startYear + v : startYear + v - 1;
        return year.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The year now selected, or null on the placeholder.</summary>
    public int? SelectedYear
    {
        get
        {
            // Before Prepare the range and both indexes are 0, which reads as the placeholder, so
            // the result is null.
            var s = ReturnStringValueForIndex(currentIndex);
            return s == Placeholder ? null : int.Parse(s, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The remainder takes the sign of v in C#, so n is added to bring negatives into 0 to n - 1.
    /// </summary>
    private static int Mod(int v, int n) => n <= 0 ? 0 : ((v % n) + n) % n;

    private void SetupValues()
    {
        // Slot 0 holds the highest index. At the start five slots read 2009, 2008, ----, 2007,
        // 2006.
        for (int i = 0; i < ScrollerSize; i++)
            TransformsArray[i].Text = ReturnStringValueForIndex(currentIndex + ScrollerMiddleIndex - i);
        SetBtnConfirmState();
    }

    private void SetBtnConfirmState() => confirmInteractable = currentIndex != initialIndex;

    // ---- arrows ----------------------------------------------------------------------------

    public void DownArrowPressed()
    {
        StartStep();
        // The text in slot 0 is about to wrap round to the last slot; hidden, it does not cross
        // the visible ones.
        DeactivateTransform(0);
        LerpYearsUp = true;
    }

    public void UpArrowPressed()
    {
        StartStep();
        DeactivateTransform(ScrollerSize - 1);
        LerpYearDown = true;
    }

    public void DownArrowReleased()
    {
        // Without this a release would leave the texts stopped between two slots; a short tap thus
        // moves one full entry.
        continueLerpDown = true;
        LerpYearsUp = false;
    }

    public void UpArrowReleased()
    {
        continueLerpUp = true;
        LerpYearDown = false;
    }

    private void StartStep()
    {
        // A press may come before Start, and the step needs the slots measured.
        Prepare();
        continueLerpDown = continueLerpUp = false;
        currentLerpTime = 0;
        lerpTime = initialLerpTime;
    }

    private void DeactivateTransform(int slot)
    {
        // With an empty list the up arrow passes -1, which the check drops.
        if (slot >= 0 && slot < ScrollerSize) TransformsArray[slot].GameObject.SetActive(false);
    }

    protected override void Update()
    {
        base.Update();
        Keys();
        if (ScrollerSize == 0) return;
        if (LerpYearsUp || continueLerpDown)
        {
            // Each frame closes 1.5% of the gap to the fastest time: 2.0 becomes 1.979, then
            // nearer and nearer 0.6.
            lerpTime += (FastestLerpTime - lerpTime) * 0.015f;
            if (currentLerpTime >= lerpTime)
            {
                continueLerpDown = false;
                ShiftElementsUp();
            }
            else
                for (int i = 0; i < ScrollerSize; i++) LerpTransformFromTo(TransformsArray[(i + 1) % ScrollerSize], i);
        }
        else if (LerpYearDown || continueLerpUp)
        {
            lerpTime += (FastestLerpTime - lerpTime) * 0.015f;
            if (currentLerpTime >= lerpTime)
            {
                continueLerpUp = false;
                ShiftElementsDown();
            }
            else
                for (int i = 0; i < ScrollerSize; i++) LerpTransformFromTo(TransformsArray[i], (i + 1) % ScrollerSize);
        }
    }

    /// <summary>The keyboard's arrows held work as the screen's arrows.</summary>
    private void Keys()
    {
        if (Input.GetKeyDown(KeyCode.DownArrow)) DownArrowPressed();
        if (Input.GetKeyUp(KeyCode.DownArrow)) DownArrowReleased();
        if (Input.GetKeyDown(KeyCode.UpArrow)) UpArrowPressed();
        if (Input.GetKeyUp(KeyCode.UpArrow)) UpArrowReleased();
        if (Input.GetKeyDown(KeyCode.Return) && confirmInteractable) ConfirmBtnClicked();
    }

    private void LerpTransformFromTo(TextRenderer element, int slot)
    {
        // This runs once per text, so with five texts the step's clock gains five frame times per
        // frame; changing the number of texts changes the scroll speed.
        currentLerpTime += Time.DeltaTime;
        float f = lerpTime <= 0 ? 1 : Math.Clamp(currentLerpTime / lerpTime, 0, 1);
        // The blend starts from the present position, not from where the step began, so the
        // movement eases and a new press in mid-slide continues without a jump.
        var pos = Vector3.Lerp(element.Transform.LocalPosition, initialPositions[slot], f);
        float scale = element.Transform.LocalScale.X + (initialScales[slot] - element.Transform.LocalScale.X) * f;
        float alpha = element.Color.A + (initialAlphas[slot] - element.Color.A) * f;
        element.Transform.LocalPosition = pos;
        element.Transform.LocalScale = new Vector3(scale, scale, 1);
        element.Color = element.Color.WithAlpha(alpha);
    }

    private void ShiftElementsUp()
    {
        var first = TransformsArray[0];
        TransformsArray.RemoveAt(0);
        TransformsArray.Add(first);
        // Must follow the rotation, since each text takes the layout of its new list position. It
        // also shows all texts again, so the one wrapping next is hidden after it.
        ResetElementsToInitialPositions();
        DeactivateTransform(0);
        currentLerpTime = 0;
        // Down goes to earlier years and wraps from index 0 (1900) to the last entry (2026).
        currentIndex = currentIndex - 1 < 0 ? yearRange - 1 : currentIndex - 1;
        SetupValues();
    }

    private void ShiftElementsDown()
    {
        var last = TransformsArray[^1];
        TransformsArray.RemoveAt(TransformsArray.Count - 1);
        TransformsArray.Insert(0, last);
        ResetElementsToInitialPositions();
        DeactivateTransform(ScrollerSize - 1);
        currentLerpTime = 0;
        currentIndex = (currentIndex + 1) % yearRange;
        SetupValues();
    }

    private void ResetElementsToInitialPositions()
    {
        for (int i = 0; i < ScrollerSize; i++)
        {
            var t = TransformsArray[i];
            Apply(t, initialPositions[i], initialScales[i], initialAlphas[i]);
            t.GameObject.SetActive(true);
        }
    }

    private static void Apply(TextRenderer t, Vector3 position, float scale, float alpha)
    {
        t.Transform.LocalPosition = position;
        t.Transform.LocalScale = new Vector3(scale, scale, 1);
        t.Color = t.Color.WithAlpha(alpha);
    }

    // ---- taps ------------------------------------------------------------------------------

    protected override void Pritisak(Vector3 p)
    {
        base.Pritisak(p);
        if (rez2dKamera == DownArrow) DownArrowPressed();
        else if (rez2dKamera == UpArrow) UpArrowPressed();
    }

    protected override void Pustanje(Vector3 p)
    {
        // Read before the base handler runs, so nothing it does to the field can lose the arrow's
        // release.
        var pressed = rez2dKamera;
        base.Pustanje(p);
        if (pressed == DownArrow) DownArrowReleased();
        else if (pressed == UpArrow) UpArrowReleased();
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == (confirmBtn?.Name ?? ConfirmButton) && confirmInteractable) ConfirmBtnClicked();
    }

    /// <summary>
    /// Needs a real year selected, which both callers check through confirmInteractable: the
    /// placeholder's own index would still yield a number, 18 with the default settings.
    /// </summary>
    public void ConfirmBtnClicked()
    {
        // The result is the difference in years less one, on either side of the placeholder. With
        // end year 2026, 2008 (index 109) gives 126 - 109 = 17; 2007 (index 107) gives 19, and the
        // next line makes it 18.
        int age = endYear - startYear - currentIndex;
        if (currentIndex < initialIndex) age -= 1;
        Debug.LogError("User age is " + age);
        acceptBtnAction?.Invoke(age);
    }
}
