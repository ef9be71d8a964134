using qz010lotur;

/// <summary>Gives what the hub's filler loads from the package to the game's component on the same object.</summary>
public sealed class UniqueBundle : Component, IUniqueBundle
{
    public void LoadChar(Sprite? s, int type)
    {
        var card = Get<CharacterSelectable>();
        if (type == 0)
            card.SpNormal = s;
        else if (type == 1)
            card.SpEscolha = s;
        else if (type == 2)
            card.SpAdversario = s;
    }

    /// <summary>The game-over screen holds its own pictures, and takes none from the filler.</summary>
    public void LoadGameOver(Sprite? s, int type, int i)
    {
    }

    public void LoadSound(Sound? audio) => Get<PersistentObject>().gameSound = audio;

    public void LoadBotao(Sprite? s, int type)
    {
        if (type == 0)
            Get<Botao>().SP_Up = s;
        else if (type == 1)
            Get<Botao>().SP_Down = s;
    }

    public void LoadBotao(Sound? audio) => Get<Botao>().clickSound = audio;

    /// <summary>The types follow the order of the character's fields, not that of the enumeration.</summary>
    public void LoadAnimation(StateMachine? anima, int type)
    {
        var character = Get<GameCharacter>();
        if (type == 0)
            character.kroloController = anima;
        else if (type == 1)
            character.lunjaController = anima;
        else if (type == 2)
            character.kelvuController = anima;
    }
}
