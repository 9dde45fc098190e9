// The game's layers call each other freely, so their namespaces are open in every project that sees the game.
// The services package (Tamberlo) stays out: it repeats several of the framework's type names.
global using App;
global using Configs;
global using KaBase.Ad;
global using KaBase.Adapters;
global using KaBase.Config;
global using KaBase.KaExtensions;
global using KaBase.NativeMessage;
global using KaBase.Utils;
global using KaFrame.OuterPack.UserMessagingPlatform;
global using Lumacore.Private;
global using Lumacore.Public;
global using Lumacore.Utils;
global using Quorble.Ports;
global using Quorble.Templates;
global using QVUI;
global using QVUI.UIFrame;
global using SDKHandlers;
global using SDKHandlers.ApplovinMaxSDK;
global using SDKHandlers.ConsolixSDK;
// The key/value table that describes a tween or a view transition.
global using TweenTable = System.Collections.Generic.Dictionary<string, object?>;
