namespace qz010lotur;

/// <summary>A character's card, which lights up, slides and fades.</summary>
public sealed class CharacterSelectable : Component
{
    private static readonly Colour Grey = new(0.84f, 0.82f, 0.88f);

    public GameCharacter.Character character;

    /// <summary>It is highlighted.</summary>
    public bool Selecionado;

    /// <summary>Strength, agility and flair, from 0 to 100. They are only shown.</summary>
    public int Forca;
    public int Agilidade;
    public int Especial;

    /// <summary>Its picture at rest, highlighted as one's own, and highlighted as the opponent.</summary>
    public Sprite? SpNormal;
    public Sprite? SpEscolha;
    public Sprite? SpAdversario;
    public Node shadow = null!;
    public Node spotlight = null!;

    /// <summary>The name plate, in two parts: "Left" and "Right".</summary>
    public Node nameAnimation = null!;
    public Label score = null!;
    public Label charName = null!;
    public Sound? clickSound;

    private float PosAtual;

    /// <summary>Its opacity, which eases towards <see cref="ScaleTo"/>.</summary>
    public float ScaleAtual { get; set; } = 1;

    public float ScaleTo { get; set; } = 1;

    /// <summary>The x towards which it eases.</summary>
    public float SlideTo { get; set; }

    /// <summary>It is on offer as an opponent.</summary>
    public bool SelecionarAdversario { get; set; }

    public bool IsLocked => CharSelectControl.IsSelected(character);

    private SpriteView Picture => Get<SpriteView>();

    public void Select(bool playSound)
    {
        foreach (var card in Node.FindAll<CharacterSelectable>().Where(card => !card.IsLocked))
            card.Desselect();
        Selecionado = true;
        if (playSound)
            SoundPlayer.static_PlayOneShot(clickSound);
    }

    public void Desselect() => (Selecionado, Picture.Colour, ScaleTo) = (false, Grey, 1);

    public void ConfirmarPersonagem()
    {
        if (!IsLocked)
            (ScaleTo, Selecionado) = (0, false);
    }

    public void SetSlide(float Pos) => SlideTo = Pos;

    protected override void OnStart()
    {
        PosAtual = SlideTo = Node.X;
        (Picture.Colour, Picture.Sprite) = (Grey, SpNormal);
        score.Text = $"Recorde: {GameCharacter.GetRecord(character)} Pontos";
    }

    protected override void OnFrame()
    {
        if (Selecionado)
            Picture.Colour = Colour.White;
        else
            ScaleAtual += (ScaleTo - ScaleAtual) / 10;
        Picture.Sprite = !Selecionado ? SpNormal : SelecionarAdversario ? SpAdversario : SpEscolha;
        shadow.Active = !Selecionado;
        spotlight.Active = nameAnimation.Active = Selecionado;
        foreach (var part in (ReadOnlySpan<Node>)[Node, shadow, spotlight, nameAnimation["Left"], nameAnimation["Right"]])
            part.Get<SpriteView>().Alpha = ScaleAtual;
        score.Alpha = charName.Alpha = ScaleAtual;

        PosAtual += (SlideTo - PosAtual) / 10;
        Node.X = PosAtual;
    }

    protected override void OnPointerEnter(Pointer pointer) => Hover(Colour.White);

    protected override void OnPointerExit(Pointer pointer) => Hover(Grey);

    protected override void OnPointerDown(Pointer pointer)
    {
        if (!IsLocked)
            Select(playSound: true);
    }

    private void Hover(Colour colour)
    {
        if (!IsLocked)
            (ScaleTo, Picture.Colour) = (1, colour);
    }
}
