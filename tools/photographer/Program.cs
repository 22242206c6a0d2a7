/*
 * Builds a team, clicks through the menus by their labels and plays into a match, saving five
 * pictures on the way. One device carries its state through the whole run, so each picture depends
 * on the steps before it, and their order matters.
 */
using Lacrosse.Game;
using Lacrosse.Photographer;
using Lacrosse.TestSupport;

// Takes the README's pictures by playing a little of a career: dotnet run --project tools/photographer [folder]
const int Silver = 1;
const int ContenderRating = 900;
const int FramesToSettle = 30;

// The full path is fixed here, and the folder is created if it is missing.
string folder = Directory.CreateDirectory(args.FirstOrDefault() ?? "docs/screenshots").FullName;
using var darkroom = new Darkroom();
using var device = Device.WithTeam(coins: 1450, rarity: Silver);
device.Do(() =>
{
    var team = GameController.instance._Team_Data;
    team._Rating = ContenderRating;
    foreach (int rarity in (int[])[4, 2, 3, 0, 2, 1])
    {
        var substitute = mConstantStatGenerator.GenerateRandomPlayer(rarity);
        substitute._Jersey_Number = Dice.Range(1, 100);
        team.AddSubToRoster(substitute);
    }

    mDataManager.instance.SaveTeamData();
});
device.Restart();
Photograph("menu");

device.Click("My Team");
device.Click("Roster");
Photograph("roster");

device.Do(() => mDataManager.instance.SetTournementActive(true));
device.Restart();
device.Click("League");
device.Click("Got it");
Photograph("tournament");

device.Click("Start Match");
Photograph("confirmation");

device.Click("Begin Match");
device.WaitForScene(GameController.ArenaSceneIndex);
var player = new ScriptedPlayer(device);
// The script acts before each step, and the test is read between steps, so play stops at the first
// one that passes.
while (!device.Read(IsWindingUp))
{
    player.Act();
    device.Step();
}

// Saved directly, since the settling steps in Photograph would run the game on past this moment.
darkroom.Save(device.Engine, Path.Combine(folder, "match.png"));

void Photograph(string name)
{
    device.Step(FramesToSettle);
    darkroom.Save(device.Engine, Path.Combine(folder, $"{name}.png"));
}

// A shot nearly ready, late enough in a possession for both sides to have come up the field.
static bool IsWindingUp() => mBall.Existing?.owner is { Side: Sides.Home, stateManager.isAwaitingShotReponse: true }
    && mVisualMeter.instance._Shot_Fill.Fill > 0.6f
    && mMatchUI.instance.SHOT_TIMER < 23f;
