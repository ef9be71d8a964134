/*
 * Runs the choice of the two characters as a small state machine over three cards. The two buttons
 * call ConfirmarEscolha and VoltarEscolha, which branch on Estado: confirming first offers the
 * other two cards and then starts the match, while going back returns to the first step or to the
 * tutorial. It only sets targets on the cards, which ease towards them in their own frames. The
 * cards in turn ask IsSelected whether they are locked, so PersonagemSelecionado decides which
 * card ignores taps and hovering.
 */
namespace qz010lotur;

/// <summary>Choosing in two steps: one's own character, then an opponent among the other two.</summary>
public sealed class CharSelectControl : Component
{
    public const float CardStep = 4.3f;

    private const float OfferedX = 2.5f;
    private const float LeaveDelay = 0.3f;

    /// <summary>The three cards, from the left. Exactly one starts highlighted.</summary>
    public Node[] Personagens = [];
    public Node Confirmar = null!;
    public Node Voltar = null!;

    /// <summary>The wheel that makes a half turn between the steps.</summary>
    public Node Fundo = null!;
    public Sound? wheelAudioClip;
    public SoundSource? wheelAudioSOURCE;
    public Sound? toGameClip;
    public SoundSource? toGameSOURCE;
    public StatePlayer popAnimator = null!;

    private Node? PersonagemSelecionado;

    /// <summary>How many cards have moved aside to be offered as opponents.</summary>
    private int Reposicionados;

    public static CharSelectControl? instance { get => field.Live; private set; }

    /// <summary>0 while choosing one's own character, 1 while choosing the opponent.</summary>
    public int Estado { get; private set; }

    private CharacterSelectable[] Cards => Array.ConvertAll(Personagens, card => card.Get<CharacterSelectable>());

    /// <summary>Whether it was chosen in the first step, which locks its card.</summary>
    public static bool IsSelected(GameCharacter.Character character) =>
        instance?.PersonagemSelecionado?.GetOrNull<CharacterSelectable>()?.character == character;

    public void ConfirmarEscolha(object? sender, EventArgs e)
    {
        if (Estado == 0)
            OfferOpponents();
        else
            StartMatch();
    }

    public void VoltarEscolha(object? sender, EventArgs e)
    {
        if (Estado == 0)
        {
            Scenes.Load(TableTennisModule.Tutorial);
            return;
        }

        SoundPlayer.PlayUnlessMuted(wheelAudioSOURCE, wheelAudioClip);
        // Cleared before Select below, which skips locked cards: still locked, this one would keep
        // its ScaleTo of 0 and fade out again.
        PersonagemSelecionado = null;
        Estado = 0;
        Reposicionados = 0;
        // The slots are -4.3, 0 and 4.3. Opacity is set outright because a highlighted card does
        // not ease it, so a faded middle card would stay invisible once lit.
        foreach (var (i, card) in Cards.Index())
            (card.SlideTo, card.ScaleAtual, card.SelecionarAdversario) = (CardStep * (i - 1), 1, false);
        Cards[1].Select(playSound: false);
    }

    public void MoveToNextScene() => Scenes.Load(TableTennisModule.Match);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Confirmar.Get<Botao>().Click += ConfirmarEscolha;
        Voltar.Get<Botao>().Click += VoltarEscolha;
    }

    /// <summary>
    /// Covers a twentieth of the remaining angle per frame: from 0 towards 180 it turns 9 degrees,
    /// then 8.55.
    /// </summary>
    protected override void OnFrame() => Fundo.Angle += (180 * Estado - Fundo.Angle) / 20;

    private void OfferOpponents()
    {
        SoundPlayer.PlayUnlessMuted(wheelAudioSOURCE, wheelAudioClip);
        foreach (var card in Cards)
        {
            // The highlight has to go for the card to fade, since opacity eases only while unlit.
            if (card.Selecionado)
            {
                (card.ScaleTo, card.Selecionado, PersonagemSelecionado) = (0, false, card.Node);
                continue;
            }

            // The first card left over goes to -2.5 and is lit, the second to 2.5 unlit.
            // VoltarEscolha zeroes the count, or no card would be lit the next time.
            bool isFirst = Reposicionados++ == 0;
            (card.SelecionarAdversario, card.Selecionado, card.SlideTo) = (true, isFirst, isFirst ? -OfferedX : OfferedX);
        }

        Estado = 1;
    }

    private void StartMatch()
    {
        SoundPlayer.PlayUnlessMuted(toGameSOURCE, toGameClip);
        popAnimator.Trigger("pop");
        if (PersistentObject.instance is not { } persistent)
        {
            Log.Warning("Persistent not initializaded");
            return;
        }

        persistent.character = PersonagemSelecionado!.Get<CharacterSelectable>().character;
        // First throws if no card is lit, so one must stay highlighted throughout the second step.
        persistent.opponent = Cards.First(card => card.Selecionado).character;
        After(LeaveDelay, MoveToNextScene);
    }
}
