/// <summary>Builds a nested JSON object, making the objects on the way, and logs its members.</summary>
public sealed class JsonTest : Component
{
    protected override void OnStarted()
    {
        var root = JsonNode.NewObject();
        root["key_1"] = "value_1";
        root.GetOrAddObject("key_2")["key_2_1"] = "value_2_1";
        root.GetOrAddObject("key_3").GetOrAddObject("key_3_1")["key_3_1_1"] = "value_3_1_1";

        Show(root["key_1"], 10);
        Show(root["key_2"], 6);
        Show(root["key_3"], 13);
    }

    private static void Show(JsonNode node, int hyphens)
    {
        Log.Info(node.Text ?? "");
        Log.Info(node.ToString());
        Log.Info(new string('-', hyphens));
    }
}
