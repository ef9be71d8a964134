namespace qz006rustq;

/// <summary>The parts of one runner's result panel.</summary>
internal sealed record ResultPanel(
    Node Panel, Node Popup, Label Score, Label ScoreShadow, Label Notes, Label NotesShadow,
    Label Clock, Label ClockShadow, Label Coins, Image CoinTaken, Image CoinMissed);
