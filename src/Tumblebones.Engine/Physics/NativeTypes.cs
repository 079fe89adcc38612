// The library's names for what the engine also has a type for.
global using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
global using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using NativePose = nkast.Aether.Physics2D.Common.Transform;
global using NativeShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
global using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
