using System.Text.Json;

namespace Pluvo.Common;

/// <summary>The built-in pictures of each <see cref="Icon"/>.</summary>
public static class IconPictures
{
    private static readonly string[] Names = Array.ConvertAll(Enum.GetNames<Icon>(), JsonNamingPolicy.KebabCaseLower.ConvertName);

    extension(Icon icon)
    {
        /// <summary>The name of its pictures and of the objects built for it: "home", "sound-off".</summary>
        public string Name => Names[(int)icon];

        /// <summary>Its round button.</summary>
        public Sprite Round => Assets.Find<Sprite>($"ui/{icon.Name}") ?? Assets.Sprite($"ui/badge/{icon.Name}");

        /// <summary>Its coloured picture, for counters and prizes, or else its round button.</summary>
        public Sprite Badge => Assets.Find<Sprite>($"ui/badge/{icon.Name}") ?? icon.Round;

        /// <summary>Its white sign alone.</summary>
        public Sprite Glyph => Assets.Find<Sprite>($"ui/glyph/{icon.Name}") ?? icon.Badge;
    }
}
