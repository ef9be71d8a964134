namespace qz010lotur;

/// <summary>A sprite that is a button. With a pressed picture it swaps pictures; without one it swells and shrinks.</summary>
public sealed class Botao : Component, IDormant
{
    private const float HoverScale = 1.1f;
    private const float PressedScale = 0.9f;

    /// <summary>The released picture; on a toggle, that of <see cref="Valor"/> being true.</summary>
    public Sprite? SP_Up;
    public Sprite? SP_Down;

    /// <summary>Where set, these lend their pictures in place of the two above.</summary>
    public SpriteView? spriteUp;
    public SpriteView? spriteDown;

    /// <summary>It is a toggle, which flips on every release and whenever it is enabled.</summary>
    public bool Alternavel;
    public bool Valor;
    public Sound? clickSound;
    public SoundSource? clickSoundSource;

    private float ScaleAtual = 1;
    private float ScaleTo = 1;
    private Vector3 InitialScale;
    private SpriteView? m_spriteRenderer;

    public event EventHandler? Click;

    public SpriteView SpriteRenderer => m_spriteRenderer ??= Get<SpriteView>();

    private bool Swells => SP_Down is null;

    public void Alternar()
    {
        Valor = !Valor;
        SpriteRenderer.Sprite = Valor ? SP_Up : SP_Down;
    }

    protected override void OnEnable() => Release();

    protected override void OnStart() => InitialScale = Node.LocalScale;

    /// <summary>Its scale has come as near its aim as it will, and only the pointer sets another.</summary>
    bool IDormant.IsDormant => ScaleAtual + (ScaleTo - ScaleAtual) / 10 == ScaleAtual;

    protected override void OnFrame()
    {
        ScaleAtual += (ScaleTo - ScaleAtual) / 10;
        Node.LocalScale = InitialScale * ScaleAtual;
        if (Swells && Input.Pointer is { IsHeld: false } pointer && pointer.Over == Node)
            ScaleTo = HoverScale;
    }

    protected override void OnPointerExit(Pointer pointer) => ScaleTo = 1;

    protected override void OnPointerDown(Pointer pointer)
    {
        if (Swells)
            ScaleTo = PressedScale;
        else if (!Alternavel)
            SpriteRenderer.Sprite = SP_Down = spriteDown?.Sprite ?? SP_Down;
    }

    protected override void OnPointerUp(Pointer pointer) => Release();

    protected override void OnPointerClick(Pointer pointer)
    {
        Click?.Invoke(this, EventArgs.Empty);
        if (clickSoundSource is not null)
            SoundPlayer.static_PlayOneShot(clickSoundSource);
        else if (clickSound is not null)
            SoundPlayer.static_PlayOneShot(clickSound);
    }

    private void Release()
    {
        if (Swells)
            ScaleTo = 1;
        else if (Alternavel)
            Alternar();
        else
            SpriteRenderer.Sprite = SP_Up = spriteUp?.Sprite ?? SP_Up;
    }
}
