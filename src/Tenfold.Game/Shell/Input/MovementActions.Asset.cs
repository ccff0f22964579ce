namespace Tenfold.Game.Shell.Input;

public sealed partial class MovementActions
{
    // The Ctrl key both attacks and rides; the Mouse scheme has no bindings of its own.
    private const string AssetText = """
        {
          "name": "MovementActions",
          "maps": [
            {
              "name": "Gameplay",
              "actions": [
                { "name": "Movement", "type": "PassThrough" },
                { "name": "Jump", "type": "Button" },
                { "name": "Camera", "type": "PassThrough" },
                { "name": "Attack", "type": "Button" },
                { "name": "Ride", "type": "Button" }
              ],
              "bindings": [
                { "action": "Jump", "paths": ["<Keyboard>/space"], "group": "Keyboard" },
                { "action": "Jump", "paths": ["<Gamepad>/buttonSouth"], "group": "GamePad" },
                {
                  "action": "Movement", "name": "WASD", "group": "Keyboard",
                  "paths": ["<Keyboard>/w", "<Keyboard>/s", "<Keyboard>/a", "<Keyboard>/d"]
                },
                {
                  "action": "Movement", "name": "LeftStick", "group": "GamePad",
                  "paths": ["<Gamepad>/leftStick/up", "<Gamepad>/leftStick/down", "<Gamepad>/leftStick/left", "<Gamepad>/leftStick/right"]
                },
                {
                  "action": "Movement", "name": "Dpad", "group": "GamePad",
                  "paths": ["<Gamepad>/dpad/up", "<Gamepad>/dpad/down", "<Gamepad>/dpad/left", "<Gamepad>/dpad/right"]
                },
                {
                  "action": "Camera", "name": "RightStick", "group": "GamePad", "analog": true,
                  "paths": ["<Gamepad>/rightStick/up", "<Gamepad>/rightStick/down", "<Gamepad>/rightStick/left", "<Gamepad>/rightStick/right"]
                },
                { "action": "Attack", "paths": ["<Keyboard>/ctrl"], "group": "Keyboard" },
                { "action": "Attack", "paths": ["<Gamepad>/rightTrigger"] },
                { "action": "Ride", "paths": ["<Keyboard>/ctrl"], "group": "Keyboard" },
                { "action": "Ride", "paths": ["<Gamepad>/rightShoulder"], "group": "GamePad" },
                {
                  "action": "Camera", "name": "Arrows", "group": "Keyboard",
                  "paths": ["<Keyboard>/upArrow", "<Keyboard>/downArrow", "<Keyboard>/leftArrow", "<Keyboard>/rightArrow"]
                }
              ]
            }
          ],
          "controlSchemes": [
            { "name": "Keyboard", "bindingGroup": "Keyboard", "device": "Keyboard" },
            { "name": "GamePad", "bindingGroup": "GamePad", "device": "Gamepad" },
            { "name": "Mouse", "bindingGroup": "Mouse", "device": "Mouse" }
          ]
        }
        """;
}
