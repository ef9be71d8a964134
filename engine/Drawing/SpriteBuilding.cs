namespace Pluvo.Engine;

/// <summary>Puts pictures in the world, each on an object named after it. Positions are in units of a hundred pixels.</summary>
public static class SpriteBuilding
{
    extension(Scene scene)
    {
        /// <summary>The scene's main camera.</summary>
        public Camera Camera => Pluvo.Engine.Camera.Main;

        public SpriteView Sprite(string picture, float x = 0, float y = 0, int order = 0) =>
            Show(null, Assets.Sprite(picture), x, y, order);
    }

    extension(Node parent)
    {
        public SpriteView Sprite(string picture, float x = 0, float y = 0, int order = 0) =>
            Show(parent, Assets.Sprite(picture), x, y, order);

        public SpriteView Sprite(Sprite picture, float x = 0, float y = 0, int order = 0) => Show(parent, picture, x, y, order);
    }

    private static SpriteView Show(Node? parent, Sprite picture, float x, float y, int order)
    {
        var view = new Node(picture.ShortName, parent) { LocalXY = new(x, y) }.Add<SpriteView>();
        (view.Sprite, view.SortingOrder) = (picture, order);
        return view;
    }
}
