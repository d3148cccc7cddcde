namespace Tidewell.Content;

/// <summary>The people who work at the port.</summary>
public static class Townsfolk
{
    public static readonly Color Fair = Palette.Skins[0], Tan = Palette.Skins[1];
    public static readonly Color Brown = Palette.Skins[2], Dark = Palette.Skins[3];
    public static readonly Color Black = Palette.Hairs[0], Chestnut = Palette.Hairs[1], Blond = Palette.Hairs[2];
    public static readonly Color Ginger = Palette.Hairs[3], Grey = Palette.Hairs[4];

    public static readonly Person Driver = new(Tan, Chestnut, Hairdo.Moustache);
    public static readonly Mesh Skipper = Shapes.BuildMoving(new Person(Tan, Grey, Hairdo.Beard).Shape);

    /// <summary>Few enough to be drawn in batches, and enough that a crew seldom has twins.</summary>
    public static readonly IReadOnlyList<Mesh> Crew = Array.ConvertAll<Person, Mesh>(
        [
            new(Fair, Ginger, Hairdo.Bunches),
            new(Dark, Black, Hairdo.Short),
            new(Tan, Blond, Hairdo.Ponytail),
            new(Brown, Black, Hairdo.Moustache),
            new(Tan, Black, Hairdo.Bob),
            new(Fair, Ginger, Hairdo.Beard),
            new(Dark, Black, Hairdo.Bunches),
            new(Fair, Blond, Hairdo.Short),
            new(Brown, Chestnut, Hairdo.Bun),
            new(Tan, Grey, Hairdo.Short),
        ],
        person => Shapes.BuildMoving(person.Shape));

    /// <summary>Faces are handed out in turn, so that those who arrive together all differ.</summary>
    public static Mesh NextHired() => Crew[Runtime.Current.State<Rota>().Hired++ % Crew.Count];

    private sealed class Rota
    {
        public int Hired { get; set; }
    }
}
