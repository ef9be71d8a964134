namespace Pluvo.Kit;

/// <summary>Builds the heart that opens the hub's favourite dialog, with the game's own indicator on "FavShifter".</summary>
public static class FavouriteButtons
{
    extension(Node parent)
    {
        /// <summary>Two buttons, "heart" for a favourite and "heart-off", of which one is in view.</summary>
        public T FavouritePair<T>(Spot at) where T : FavouritePair, new()
        {
            var dialog = new Node("Favourite dialog").AddFavouriteDialog();
            var pair = ButtonPair.Build(parent, "FavShifter", at, Icon.HeartOff, Icon.Heart, dialog.OnClick);
            return pair.Root.Add<T>(indicator =>
            {
                (indicator.button_off, indicator.button_on) = (pair.Shown, pair.Parked);
                (indicator.placeHolder_0, indicator.placeHolder_1) = (pair.Root, pair.Parking);
            });
        }

        /// <summary>One button, "heart", that changes its picture. Add further hearts with <see cref="AddHeart"/>.</summary>
        public T FavouriteImage<T>(Spot at) where T : FavouriteImages, new()
        {
            using var building = Node.Building();
            var indicator = new Node("FavShifter").Add<T>();
            indicator.Node.AddFavouriteDialog();
            (indicator.spriteOn, indicator.spriteOff) = (Icon.Heart.Round, Icon.HeartOff.Round);
            indicator.AddHeart(parent, at);
            return indicator;
        }
    }

    /// <summary>Another heart that the same indicator keeps up to date, as in a pause window.</summary>
    public static Button AddHeart(this FavouriteImages indicator, Node parent, Spot at)
    {
        var heart = parent.Button(Icon.Heart, at, indicator.Get<ButtonFavoriteBehaviour>().OnClick);
        heart.Show(Icon.HeartOff);
        heart.Face!.Node.Tag = FavouriteImages.ButtonTag;
        indicator.buttonsFav.Add(heart.Face);
        return heart;
    }
}
