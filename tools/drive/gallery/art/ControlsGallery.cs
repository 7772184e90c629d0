/*
 * Gives three sheets: the styled controls in two columns, the small pictures, and the large ones.
 * Buttons and Pieces build the two columns of the first sheet, and Pictures turns collections into
 * a grid for the other two. Sheet takes its content as a function, and the nodes are made when
 * that function is called. The controls have no screen behind them, so sample texts, values and
 * states are set by hand.
 */
namespace Quelt.Drive;

/// <summary>Every styled control, and every picture that several features share.</summary>
sealed class ControlsGallery : Gallery
{
    /// <summary>
    /// Buttons makes one row for each of these, in this order. Surface.Round is not among them and
    /// appears on the help button instead.
    /// </summary>
    static readonly Surface[] Surfaces =
        [Surface.Primary, Surface.Confirm, Surface.Danger, Surface.Gem, Surface.Plain, Surface.Row];

    public override IEnumerable<Exhibit> Exhibits =>
    [
        Sheet("art-controls", 2160, null, () => Ui.Even(Buttons(), Pieces()).Padded(Measures.Margin)),
        // The names under the pictures are their files' own, some too long for a cell.
        Sheet("art-icons", 2160, null, () => Pictures(14, Marks.All, Icons.All, ItemPictures.All, ItemPictures.EmptySlots)) with
        {
            Excused = ["is shrunk far below"],
        },
        Sheet("art-scenes", 2160, null, () => Pictures(4, Brand.All, Banners.All, Backdrops.All)),
    ];

    /// <summary>
    /// The first rows paint each look as a plain background, so that all looks of a surface stand
    /// side by side without a pointer. The columns follow the values of the Look enum, while the
    /// heading names them by hand: a look that is added or moved needs the heading changed too.
    /// </summary>
    static Column Buttons() => Ui.Column(
    [
        Ui.Heading("At rest, under the pointer, pressed, disabled"),
        .. Surfaces.Select(surface => Ui.Even(Enum.GetValues<Surface.Look>().Select(look =>
            new Node(new ButtonFace($"{look}")) { Background = surface[look], Height = Measures.ButtonHeight }))),
        Ui.Even(
            Ui.Primary("Attack", Icons.Fight),
            Ui.Plain("Sell").Priced(Icons.Gold, "840"),
            Ui.Gem("Skip").Priced(Icons.Gem, "12")),
        Ui.Even(
            Ui.Confirm("Claim").Compact().Holding(Shown(Ui.Badge())),
            Ui.Danger("Leave").Compact().With(b => b.Interactable = false)),
        Ui.Row(Ui.IconButton(Marks.Back), Ui.IconButton(Marks.Help, Surface.Round), Ui.Tile(Icons.Pets, "Pets").Sized(200, 184),
            Ui.Chip(Icons.RedGem, Ui.Value("1260")).At(Anchor.Center), Ui.Icon(Marks.Spinner, 100)),
        new TabStrip(new Tab("Normal"), new Tab("Hard", Icons.Skull), new Tab("", Icons.Pets)),
        Ui.SearchField("Search monsters"),
        Ui.Section(Icons.Music, Ui.Heading("Sound"), new Switch("Music") { IsOn = true }, new Switch("Effects"), new GameSlider
        {
            Value = 0.4f,
        }),
        new GameDropdown(["English", "Deutsch"]),
    ]);

    /// <summary>
    /// The three bars are filled to 0.02, 0.51 and 1, which shows a nearly empty, a half full and a
    /// full one. Grade 0 becomes the empty weapon slot without a label, and a higher one, say 2,
    /// the attack icon with "+2".
    /// </summary>
    static Column Pieces() => Ui.Column(
        Ui.Column(new[] { Skins.HealthFill, Skins.ExperienceFill, Skins.GoldFill }.Select((fill, i) => new Bar(fill)
        {
            FillAmount = 0.02f + i * 0.49f,
        })),
        Ui.Even(Skins.Grades.Select((_, grade) => new SlotFace(
            grade > 0 ? Icons.Attack : ItemPictures.EmptySlots["weapon"], grade, grade > 0 ? $"+{grade}" : ""))),
        new PagedList(Icons.Mail, "").With(list => list.Show(
            [new ListRow(Icons.Monsters, "Grey Wolf", "Level: 3", Ui.Icon(Icons.Fight, 70))], 1, false, _ => { }))
            .With(list => list.Flex = null),
        new StatRow("Attack", "148", Icons.Attack),
        new StatRow("Critical rate", "<color=green>+3.5%</color>"),
        Ui.Speech(Ui.Text("Hello, stranger! Mind the wolves.", TextStyles.Speech)).Inset(new(Bottom: 50)),
        Shown(Ui.EmptyNote(Icons.Mail, "Your mailbox is empty")),
        Shown(new Popup("A popup").Closable().Showing(Ui.Centered("It dims and blocks what lies beneath."))).Padded(60));

    /// <summary>
    /// Collections follow one another in the order they are passed, each with its names in its own
    /// order. Aspect 1 keeps the pictures' cells square whatever the pictures' shapes.
    /// </summary>
    static Grid Pictures(int columns, params PictureCollection[] collections) => Ui.Grid(
        columns,
        from collection in collections
        from name in collection.Names
        select new Column(
            new Image(collection[name]) { Aspect = 1 }, Ui.Text(name, TextStyles.Small with { Size = 20, MinSize = 12 })))
        .Padded(Measures.Margin);

    /// <summary>
    /// Turns on a node that is otherwise shown on some condition, such as a badge, a popup or an
    /// empty note. It gives back the node's own type, so that calls like Padded can follow.
    /// </summary>
    static T Shown<T>(T node) where T : Node => node.With(shown => shown.Active = true);
}
