/*
 * Start picks the pinchable muscles for the current language, and Update polls their scale. Growth
 * past normal size plays a sound once; growth past 1.8 swaps the weak man for the strong one and
 * wins. Two flags keep these steps from repeating.
 */
namespace Zorvik.Levels;

/// <summary>The man's muscles are pinched larger: past 1.8 times their size he is strong.</summary>
sealed class Level425 : LevelBase
{
    public required AudioClip fareCikma;
    public required PinchableItem muscles_en, muscles_tr, muscles_es, muscles_pt, muscles_de, muscles_fr, muscles_it,
        muscles_ru, muscles_vt, muscles_cnt, muscles_kr, muscles_pl, muscles_jp, muscles_th, muscles_in, muscles_ms,
        muscles_ar, muscles_cz, muscles_hu, muscles_ro;
    /// <summary>
    /// Order matters: the weak man comes first, then the strong one who replaces him.
    /// </summary>
    public required Node[] mans;
    public PinchableItem muscles = null!;
    public bool done, playFare;

    /// <summary>
    /// This choice must match the set the scene shows, or Update would measure muscles the player
    /// can't pinch; CNS and HI fall to English in both.
    /// </summary>
    protected override void Start() => muscles = Strings.curLang switch
    {
        Strings.Language.TR => muscles_tr,
        Strings.Language.ES => muscles_es,
        Strings.Language.PT => muscles_pt,
        Strings.Language.DE => muscles_de,
        Strings.Language.FR => muscles_fr,
        Strings.Language.IT => muscles_it,
        Strings.Language.RU => muscles_ru,
        Strings.Language.VN => muscles_vt,
        Strings.Language.CNT => muscles_cnt,
        Strings.Language.KR => muscles_kr,
        Strings.Language.PL => muscles_pl,
        Strings.Language.JP => muscles_jp,
        Strings.Language.TH => muscles_th,
        Strings.Language.IN => muscles_in,
        Strings.Language.MS => muscles_ms,
        Strings.Language.AR => muscles_ar,
        Strings.Language.CZ => muscles_cz,
        Strings.Language.HU => muscles_hu,
        Strings.Language.RO => muscles_ro,
        _ => muscles_en,
    };

    protected override void Update()
    {
        if (done) return;
        var size = muscles.Node.Scale.X;
        if (size > 1 && !playFare)
        {
            playFare = true;
            fareCikma.Play();
        }
        // Exactly 1.8 is not enough; the scene's pinch limit of 2.2 leaves room to pass it.
        if (size <= 1.8f) return;
        done = true;
        mans[0].ReplaceWith(mans[1]);
        Win();
        AudioManager.PlaySnap();
    }
}
