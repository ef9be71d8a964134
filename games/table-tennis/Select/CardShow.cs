namespace qz010lotur;

/// <summary>Brings a card to life: its figure fades with it, jumps when it lights up, and has its bars shown.</summary>
public sealed class CardShow : Component
{
    public Puppet figure = null!;
    public BarraDeAtributos board = null!;

    private bool wasLit;

    protected override void OnLateFrame()
    {
        var card = Get<CharacterSelectable>();
        (figure.Tint, figure.Group.Alpha) = (Get<SpriteView>().Colour, card.ScaleAtual);

        // Faded out, it still lies under the other two, and must not take their taps.
        Get<HitBox>().Enabled = !card.IsLocked;
        if (card.Selecionado && !wasLit)
        {
            board.AbrirPersonagem(card);
            figure.Play(Pose.Cheer);
            Node.PunchSize(0.08f, 0.5f);
        }

        wasLit = card.Selecionado;
        figure.Pose = wasLit ? Athlete.Ready : Pose.Idle;
    }
}
