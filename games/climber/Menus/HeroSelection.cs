/*
 * Shows one class as chosen by switching the button sprites, the descriptions and the play button
 * together. UpdateHeroInfo repaints them from its argument and does not write data.heroClass, so a
 * caller must keep the two in step. OnStart passes None, which lights no button and withholds
 * play.
 */
namespace qz012kelmo;

/// <summary>The choice of heroine: which button is lit, whose description shows, and whether play is offered.</summary>
public sealed class HeroSelection : Component
{
    public Data data = null!;
    public Node btnPlay = null!;
    public Node eraseButton = null!;
    public Image modeSpd = null!;
    public Image modeDef = null!;
    public Image modeMgc = null!;
    public Image? modeTrio;
    public Node descriptionSpd = null!;
    public Node descriptionDef = null!;
    public Node descriptionMgc = null!;
    public Node descriptionTrio = null!;
    public Sprite? refSpdOn;
    public Sprite? refSpdOff;
    public Sprite? refDefOn;
    public Sprite? refDefOff;
    public Sprite? refMgcOn;
    public Sprite? refMgcOff;
    public Sprite? refTrioOn;
    public Sprite? refTrioOff;

    public void UpdateHeroInfo(string heroClass)
    {
        modeSpd.Sprite = heroClass == HeroClass.Speed ? refSpdOn : refSpdOff;
        modeDef.Sprite = heroClass == HeroClass.Defense ? refDefOn : refDefOff;
        modeMgc.Sprite = heroClass == HeroClass.Magic ? refMgcOn : refMgcOff;
        // Without a trio button nothing is assigned here, while its description still follows the
        // class.
        modeTrio?.Sprite = heroClass == HeroClass.Trio ? refTrioOn : refTrioOff;
        HeroClass.ShowOnly(heroClass, descriptionSpd, descriptionDef, descriptionMgc);
        descriptionTrio.Active = heroClass == HeroClass.Trio;
        // SelectionShow reads this flag to hide its invitation once play is offered.
        btnPlay.Active = heroClass != HeroClass.None;
    }

    public void EraseData()
    {
        data.Erase();
        eraseButton.Active = false;
    }

    protected override void OnStart() => UpdateHeroInfo(HeroClass.None);
}
