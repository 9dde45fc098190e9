/// <summary>Where the making of puzzles would be reached. Its template is all there is to it.</summary>
public class CreatePuzzleScreen : QV_ScreenView;
