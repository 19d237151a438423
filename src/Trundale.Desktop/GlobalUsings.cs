global using Trundale.Desktop.Gpu;
global using FramebufferAttachTextureType = Raylib_cs.FramebufferAttachTextureType;
global using FramebufferAttachType = Raylib_cs.FramebufferAttachType;
global using PixelFormat = Raylib_cs.PixelFormat;
global using Raylib = Raylib_cs.Raylib;
global using Rlgl = Raylib_cs.Rlgl;
global using ShaderUniformDataType = Raylib_cs.ShaderUniformDataType;
