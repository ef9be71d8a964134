namespace Pluvo.Kit;

/// <summary>Builds what shows a child how to play.</summary>
public static class Tutorials
{
    extension(Node parent)
    {
        /// <summary>The tutorial hand, its fingertip on the spot. A drag or a swipe goes so many pixels right and up.</summary>
        public TutorialHand Hand(Gesture gesture, Spot at, float right = 0, float up = 0)
        {
            using var building = Node.Building();
            var hand = parent.Box("hand", at, 0, 0).Add<TutorialHand>();
            hand.Node.Add<DrawGroup>().TakesPresses = false;
            (hand.Gesture, hand.Travel) = (gesture, new Vector2(right, up));
            hand.Trail = hand.Node.Box("trail", (0, 0), 28, 28).Skin("ui/plate", Palette.Sun);
            hand.Fingertip = hand.Node.Element("fingertip");
            hand.Ripple = hand.Fingertip.Image("ui/fx/ring");
            hand.Ripple.Colour = Palette.Sun;
            hand.Hand = hand.Fingertip.Image("ui/hand");
            hand.PressingHand = hand.Fingertip.Image("ui/hand-down");
            hand.Hand.Node.Angle = hand.PressingHand.Node.Angle = 18;
            return hand;
        }

        /// <summary>A key with words on it, such as "espaço". The arrow keys are pictures: "ui/key-left".</summary>
        public Node KeyCap(string text, Spot at, float width = 84)
        {
            var key = parent.Box("key", at, width, 84).Skin("ui/key").Node;
            key.Text(text, (0, 7), 34, width: width - 28, lines: 1);
            return key;
        }
    }
}
