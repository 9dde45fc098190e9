/// <summary>Greets the player. Its template is all there is to it.</summary>
public class WelcomeDialog : QV_DialogView;
